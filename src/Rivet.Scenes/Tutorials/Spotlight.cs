using Rivet.Engine.Rendering;
using Rivet.Engine.UI;
using Vornex.Core.Runtime.GuideMask;

namespace Rivet.Scenes.Tutorials;

/// <summary>Rounds and softens a mask's square hole. It belongs in the middle of the mask.</summary>
internal sealed class Spotlight(GuideMask mask, Sprite corners) : Graphic
{
    // The picture's very edge is blended with the clear space around it, which would show as a seam.
    private static readonly Rect WithinEdge = new(0.02f, 0.02f, 0.96f, 0.96f);

    protected override void Paint(in Painter painter) => painter.Sprite(corners, mask.Hole, WithinEdge, mask.Color);
}
