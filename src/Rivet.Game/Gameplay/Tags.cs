/*
 * Holds tag names as constants, so that their users share one spelling.
 */
namespace Rivet.Game.Gameplay;

public static class Tags
{
    public const string Piece = "Piece";
    public const string DeadTrigger = "DeadTrigger";
}
