/*
 * Turns a blueprint into a tree of scene objects: the level at the root, its waves below, their
 * pieces below those, and screw points and decor under each piece. Build works from the top down
 * for the objects, but a component's children are finished before it is added, because they are
 * made inside its initializer. The event channels and the host's gravity are read on the way, so
 * both must be in place before Build is called.
 */
using Rivet.Engine.Physics;
using Rivet.Engine.Rendering;
using Rivet.Game.Gameplay;
using Rivet.Scenes.Levels.Blueprints;
using Rivet.Scenes.Levels.Checks;
using Rivet.Scenes.Levels.Geometry;
using Rivet.Scenes.Levels.Reading;

namespace Rivet.Scenes.Levels;

/// <summary>Builds a level's objects from its blueprint. Play changes lists and tables, so each copy gets its own.</summary>
internal static class LevelRecipe
{
    // Clear of the largest model, and of a piece that is thrown at the camera.
    private const float CameraDistance = 45;

    public static Level Build(LevelBlueprint blueprint)
    {
        var header = blueprint.Header;
        var root = new SceneObject("Level");
        // A seed of 0 in the file still counts, because useSeed tells it apart from a missing
        // seed, which is also stored as 0.
        return root.Add(new Level
        {
            difficulty = header.Difficulty,
            levelType = header.Type,
            colorRate = [.. header.ColorRates],
            progressBoxColorRateByDifficulty = Table(header.Weights),
            difficultyCalculateScrewCount = CountChecks.ScrewsPerBox,
            useSeed = header.Seed is not null,
            seed = header.Seed ?? 0,
            cameraSize = blueprint.CameraSize,
            cameraAngle = Orbit.Pitch,
            initRotateAngleY = header.Turn,
            cameraDistance = CameraDistance,
            waves = [.. blueprint.Waves.Select(wave => BuildWave(wave, header, new SceneObject("Wave", root.Transform)))],
            onScrewTookOutEvent = Channels.Current.ScrewTakenOut,
            levelWaveCompletedEvent = Channels.Current.WaveCompleted,
            finishLevelEvent = Channels.Current.LevelFinished,
        });
    }

    /// <summary>
    /// A wave without weights of its own takes the header's, which in turn fall back on the table
    /// for the level's difficulty.
    /// </summary>
    private static LevelWave BuildWave(WaveBlueprint wave, LevelHeader header, SceneObject owner) => owner.Add(new LevelWave
    {
        pieces = [.. wave.Pieces.Select(piece => BuildPiece(piece, new SceneObject(piece.Name, owner.Transform)))],
        startPoint = wave.StartPoint,
        startScale = wave.StartScale,
        originScale = Vector3.One,
        progressBoxColorRateByDifficulty = Table(wave.Weights.Count > 0 ? wave.Weights : header.Weights),
        onScrewTookOutEvent = Channels.Current.ScrewTakenOut,
        pieceDestroyEvent = Channels.Current.PieceDestroyed,
        levelWaveCompletedEvent = Channels.Current.WaveCompleted,
    });

    private static Piece BuildPiece(PieceBlueprint piece, SceneObject owner)
    {
        // The position is relative to the wave's object, so the piece follows when the wave is
        // moved or scaled.
        owner.Transform.LocalPosition = piece.Position;
        owner.Tag = Tags.Piece;
        var rigid = owner.Add(new Body { IsKinematic = true });
        var renderer = Furnish(owner, piece.Body, ColliderKind.Solid);
        // The throw's speed depends on the gravity at the time of building, taken as a length
        // because only its strength matters. With a distance of 3 and a gravity of 10 it is the
        // root of 10 * (3 + 1), about 6.3.
        owner.Add(new AddForceToPiece
        {
            direction = piece.Toss.Direction,
            force = piece.Toss.SpeedUnder(Host.Current.Physics.Gravity.Length()),
        });
        // Decor gets a child object with query-only colliders, where the piece's own are solid.
        // Its renderer is not handed on, so the Piece below knows only the renderer of its body.
        if (piece.Decor is { } decor)
        {
            var part = new SceneObject("Decor", owner.Transform);
            Furnish(part, decor, ColliderKind.QueryOnly);
            part.Add(new AttachToPiece { fatherPiece = owner.Transform });
        }

        // A missing tint asks for a random colour, and the 0 is then a mere filler. A tint of 0 is
        // a real choice, since randomColor is false for it.
        return owner.Add(new Piece
        {
            noPhysicWhenOneScrew = piece.IsStill,
            _renderer = renderer,
            rigid = rigid,
            randomColor = piece.Tint is null,
            chosenColor = piece.Tint ?? 0,
            screwPoints = [.. piece.Screws.Select(screw => BuildScrewPoint(screw, owner.Transform))],
            onScrewTookOutEvent = Channels.Current.ScrewTakenOut,
            pieceDestroyEvent = Channels.Current.PieceDestroyed,
        });
    }

    /// <summary>
    /// Both a piece's body and its decor pass through here, so they share a layer. Each shape
    /// becomes a collider of its own, while one renderer draws the whole part.
    /// </summary>
    private static MeshRenderer Furnish(SceneObject owner, PartBlueprint part, ColliderKind kind)
    {
        owner.Layer = Layers.Piece;
        foreach (var shape in part.Colliders)
        {
            owner.Add(new Collider { Shape = shape, Kind = kind });
        }

        return owner.Add(new MeshRenderer { Mesh = part.Mesh, Materials = [.. part.Materials] });
    }

    /// <summary>
    /// The pose is set after the parent and in the piece's space, so the screw moves with its
    /// piece.
    /// </summary>
    private static ScrewPoint BuildScrewPoint((Vector3 Position, Quaternion Rotation, string Name) screw, Transform piece)
    {
        var point = new SceneObject(screw.Name, piece);
        (point.Transform.LocalPosition, point.Transform.LocalRotation) = (screw.Position, screw.Rotation);
        return point.Add<ScrewPoint>();
    }

    /// <summary>
    /// Makes new rows and new rate lists at each call, so two waves that fall back on the header's
    /// weights still do not share a table.
    /// </summary>
    private static List<BoxColorRateByProgress> Table(IEnumerable<WeightRow> rows) =>
        [.. rows.Select(row => new BoxColorRateByProgress(row.Percent) { colorRates = [.. row.Rates] })];
}
