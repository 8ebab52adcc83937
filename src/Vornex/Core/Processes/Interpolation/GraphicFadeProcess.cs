using Rivet.Engine.UI;

namespace Vornex.Core.Runtime.Processes.Interpolation;

/// <summary>Moves the alpha of a graphic and leaves its hue.</summary>
public abstract class GraphicFadeProcess(float duration, Graphic graphic, float startAlpha, float endAlpha)
    : InterpolateProcess(duration, startAlpha, endAlpha)
{
    public override void TimeUpdated() => graphic.Color = graphic.Color with { A = CurrentValue };
}
