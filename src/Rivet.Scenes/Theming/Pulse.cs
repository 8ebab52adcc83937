namespace Rivet.Scenes.Theming;

/// <summary>Lets a widget swell and shrink gently, to invite a click.</summary>
internal sealed class Pulse : Component
{
    private const double SecondsPerBeat = 1.6;
    private const float Swell = 0.025f;

    protected override void OnFrame() =>
        Transform.LocalScale = new Vector3(1 + Swell * (float)Math.Sin(Time.Unscaled / SecondsPerBeat * Math.Tau));
}
