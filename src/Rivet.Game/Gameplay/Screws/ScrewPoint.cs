namespace Rivet.Game.Gameplay;

/// <summary>Marks where a piece's screw is spawned. Its z axis points out of the piece.</summary>
public sealed class ScrewPoint : Component;
