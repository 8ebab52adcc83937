namespace Rivet.Scenes.Adverts;

/// <summary>Lets a picture sway and breathe, also while game time stands still.</summary>
internal sealed class Floating : Component
{
    protected override void OnFrame()
    {
        Transform.LocalEulerAngles = new Vector3(0, 0, 5 * (float)Math.Sin(Time.Unscaled * 1.7));
        Transform.LocalScale = new Vector3(1 + 0.04f * (float)Math.Sin(Time.Unscaled * 2.6));
    }
}
