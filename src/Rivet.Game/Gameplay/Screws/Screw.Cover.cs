using Rivet.Engine.Physics;

namespace Rivet.Game.Gameplay;

public sealed partial class Screw
{
    private const float SightLength = 10;
    private const float SightRadius = 0.1f;
    private const float SightTilt = -20;

    private readonly Collider[] _overlapPieces = new Collider[1];
    private readonly Collider[] _cols = new Collider[10];

    /// <summary>What stood in front of the head at the last blocked test.</summary>
    public Collider? Blocker => _overlapPieces[0];

    /// <summary>The blocked test: whether no piece stands in front of the head.</summary>
    public bool CanTakeOut()
    {
        var scale = Transform.WorldScale.X;
        var radius = scale * _gameConfig.screwRadius;
        var (head, outwards) = (checkOverlapPoint.Position, checkOverlapPoint.Forward);
        Array.Clear(_overlapPieces);
        return PhysicsWorld.Current.OverlapCapsule(
            head + outwards * radius, head + outwards * scale * _gameConfig.screwLength, radius,
            _overlapPieces, Layers.PiecesOnly) == 0;
    }

    public void CalculateDifficulty(int layerCount) => difficultyScore = CountMinCoverScrew(layerCount, true);

    /// <summary>Estimates how many screws stand between this one and the player, looking through so many pieces.</summary>
    public int CountMinCoverScrew(int layerCount, bool isFirstLayerScrew)
    {
        if (!CanTakeOut())
        {
            return CountCover(_overlapPieces[0].Owner.Get<Piece>(), layerCount);
        }

        var score = CalculateCoverScrewByAllCameraDirections(layerCount);
        return score <= 0 && isFirstLayerScrew ? _gameConfig.freeScrewScore : score;
    }

    /// <summary>A pooled screw waits out whole levels, and what its tests found would keep the pieces of its last alive.</summary>
    private void ForgetCovers()
    {
        Array.Clear(_overlapPieces);
        Array.Clear(_cols);
    }

    private int CalculateCoverScrewByAllCameraDirections(int layerCount)
    {
        var directions = _gameConfig.layerCheckDirectionCount;
        var least = int.MaxValue;

        // No direction can do better than one that is open.
        for (var i = 0; i < directions && least != 0; i++)
        {
            least = Math.Min(least, CalculateCoverScrewByOnDirection(layerCount, 360 / directions * i));
        }

        return least;
    }

    private int CalculateCoverScrewByOnDirection(int layerCount, float angle)
    {
        var head = checkOverlapPoint.Position;
        var sight = Maths.Euler(SightTilt, angle, 0).Rotate(Vector3.UnitZ) * SightLength;
        var count = PhysicsWorld.Current.OverlapCapsule(head, head + sight, SightRadius, _cols, Layers.PiecesOnly);

        // A deeper layer may come back to this screw, and overwrite the buffer that is being read.
        var covers = layerCount > 1 ? _cols[..count] : _cols.AsSpan(0, count);
        var score = 0;
        foreach (var cover in covers)
        {
            score += CountCover(cover.Owner.Get<Piece>(), layerCount);
        }

        return score;
    }

    private int CountCover(Piece? piece, int layerCount)
    {
        if (piece is null || layerCount <= 1)
        {
            return (piece?.screws.Count ?? 0) * _gameConfig.coverScrewScore;
        }

        var score = 0;
        foreach (var screw in piece.screws)
        {
            score += screw.CountMinCoverScrew(layerCount - 1, false);
        }

        return score;
    }
}
