using Rivet.Engine.UI;

namespace Vornex.Core.Runtime.Processes.Interpolation;

/// <summary>Fades out what lies behind a cover: by default the graphic goes from clear to opaque.</summary>
public sealed class FadeOutProcess(float duration, Graphic graphic, float startAlpha, float endAlpha)
    : GraphicFadeProcess(duration, graphic, startAlpha, endAlpha)
{
    public FadeOutProcess(float duration, Graphic graphic, bool fromCurrentAlpha)
        : this(duration, graphic, 1, fromCurrentAlpha)
    {
    }

    public FadeOutProcess(float duration, Graphic graphic, float endAlpha = 1, bool fromCurrentAlpha = false)
        : this(duration, graphic, fromCurrentAlpha ? graphic.Color.A : 0, endAlpha)
    {
    }
}
