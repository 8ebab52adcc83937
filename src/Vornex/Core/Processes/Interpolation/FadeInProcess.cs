using Rivet.Engine.UI;

namespace Vornex.Core.Runtime.Processes.Interpolation;

/// <summary>Fades in what lies behind a cover: by default the graphic goes from opaque to clear.</summary>
public sealed class FadeInProcess(float duration, Graphic graphic, float startAlpha, float endAlpha)
    : GraphicFadeProcess(duration, graphic, startAlpha, endAlpha)
{
    public FadeInProcess(float duration, Graphic graphic, bool fromCurrentAlpha)
        : this(duration, graphic, 0, fromCurrentAlpha)
    {
    }

    public FadeInProcess(float duration, Graphic graphic, float endAlpha = 0, bool fromCurrentAlpha = false)
        : this(duration, graphic, fromCurrentAlpha ? graphic.Color.A : 1, endAlpha)
    {
    }
}
