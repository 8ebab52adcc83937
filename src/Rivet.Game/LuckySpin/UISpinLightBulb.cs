using Rivet.Engine.UI;

namespace Rivet.Game.LuckySpin;

/// <summary>One blinking bulb on the wheel's rim.</summary>
public sealed class UISpinLightBulb : Component
{
    /// <summary>The lit picture, which lies over the dark one.</summary>
    public required Image stateImg;

    public float counter;
    public bool isActive = true;

    /// <summary>Seconds between one toggle and the next.</summary>
    public float duration = 0.5f;

    public void Initialize(float x, float y, float d) => (RectTransform.AnchoredPosition, duration) = (new Vector2(x, y), d);

    public void UpdateBlink()
    {
        counter += Time.Delta;
        if (counter >= duration)
        {
            SetLight(!isActive);
        }
    }

    public void SetLight(bool on)
    {
        (isActive, counter) = (on, 0);
        ShowActive(on);
    }

    public void ShowActive(bool on) => stateImg.Enabled = on;
}
