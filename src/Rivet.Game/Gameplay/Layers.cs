/*
 * Numbers the object layers that scene objects are put on, and builds a mask that selects the
 * piece layer alone.
 */
using Rivet.Engine.Rendering;

namespace Rivet.Game.Gameplay;

/// <summary>The object layers of the gameplay scene.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Screw = 3;
    public const int Piece = 6;
    public const int Boxes = 7;
    public const int Background = 8;
    public const int Particle = 9;

    public static LayerMask PiecesOnly => LayerMask.Of(Piece);
}
