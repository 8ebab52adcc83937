using Rivet.Game.Gameplay;
using Rivet.Playtest.Driving;

namespace Rivet.Playtest.Bots;

/// <summary>The screws of the model that a player has seen so far, and from which side each could be clicked.</summary>
internal sealed class Memory(GameDriver game)
{
    private readonly Dictionary<Screw, Sighting> _sightings = [];

    public IEnumerable<Screw> Seen => _sightings.Keys;
    public IEnumerable<Screw> Reachable => Seen.Where(screw => _sightings[screw].Heading is not null);

    public bool IsInView(Screw screw) => _sightings[screw].IsInView;

    public float HeadingOf(Screw screw) => _sightings[screw].Heading!.Value;

    public Piece PieceOf(Screw screw) => _sightings[screw].Piece;

    /// <summary>The piece that was seen to block the screw or, being glass, to stand before it.</summary>
    public Piece? CoverOf(Screw screw) => _sightings[screw].Cover;

    /// <summary>The screw was not where it was remembered: something has moved in front of it.</summary>
    public void LoseTrackOf(Screw screw) => _sightings[screw] = _sightings[screw] with { Heading = null, IsInView = false };

    /// <summary>Takes in what the present side shows.</summary>
    public void Look()
    {
        foreach (var gone in Seen.Where(static screw => !screw.IsInModel).ToList())
        {
            _sightings.Remove(gone);
        }

        var heading = game.Heading;
        foreach (var piece in game.Wave.pieces)
        {
            foreach (var screw in piece.screws.Where(static screw => screw.IsInModel))
            {
                var isKnown = _sightings.TryGetValue(screw, out var before);
                if (game.ClickPoint(screw) is not null)
                {
                    _sightings[screw] = new Sighting(piece, GameDriver.BlockerOf(screw), heading, IsInView: true);
                }
                else if (before.Heading is null && game.ShowsThroughGlass(screw))
                {
                    _sightings[screw] = new Sighting(piece, game.PieceInFrontOf(screw), Heading: null, IsInView: false);
                }
                else if (isKnown)
                {
                    _sightings[screw] = before with { IsInView = false };
                }
            }
        }
    }

    private readonly record struct Sighting(Piece Piece, Piece? Cover, float? Heading, bool IsInView);
}
