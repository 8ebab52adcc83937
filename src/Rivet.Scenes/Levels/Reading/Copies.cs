/*
 * Starts from a single identity pose and multiplies the set with each option read. TryRead handles
 * one option per call, and returns false with the poses unchanged when the next word is not one of
 * its own.
 */
namespace Rivet.Scenes.Levels.Reading;

/// <summary>The poses that a line's mirrors and repeats ask for. Each of them copies all that came before it.</summary>
internal sealed class Copies
{
    public Matrix4x4[] Poses { get; private set; } = [Matrix4x4.Identity];

    public bool TryRead(Statement words)
    {
        Matrix4x4[]? moves = words.Take("mirror") ? Mirror(words)
            : words.Take("repeat") ? Repeat(words)
            : words.Take("around") ? Around(words)
            : null;
        // Each earlier pose acts first and the new move after it, so a mirror followed by a repeat
        // of 3 gives 2 * 3 = 6 poses. The new array is complete before Poses is replaced, so the
        // old poses are read throughout.
        Poses = moves is null ? Poses : [.. moves.SelectMany(move => Poses.Select(pose => pose * move))];
        return moves is not null;
    }

    private static Matrix4x4[] Mirror(Statement words)
    {
        var axis = Vector3.Abs(words.Axis());
        var plane = words.NumberFollows ? words.Number("the mirror's place") : 0;
        // A plane stores its distance negated: with a mirror at 2 on x, a point at 3 lands on 1.
        return [Matrix4x4.Identity, Matrix4x4.CreateReflection(new Plane(axis, -plane))];
    }

    private static Matrix4x4[] Repeat(Statement words)
    {
        var count = Statement.ToCount(words.Word("a count"));
        var step = words.Vector();
        return [.. Enumerable.Range(0, count).Select(copy => Matrix4x4.CreateTranslation(step * copy))];
    }

    private static Matrix4x4[] Around(Statement words)
    {
        var axis = words.Axis();
        var count = Statement.ToCount(words.Word("a count"));
        // A number that begins a vector belongs to the centre, not the step. Without a step the
        // copies share a full turn, so 4 stand 90 degrees apart.
        var step = words.NumberFollows && !words.VectorFollows ? words.Number("a step in degrees") : 360f / count;
        var centre = words.VectorFollows ? words.Vector() : Vector3.Zero;
        return
        [
            .. Enumerable.Range(0, count).Select(copy => Matrix4x4.CreateTranslation(-centre)
                * Matrix4x4.CreateFromQuaternion(Maths.AngleAxis(step * copy, axis)) * Matrix4x4.CreateTranslation(centre)),
        ];
    }
}
