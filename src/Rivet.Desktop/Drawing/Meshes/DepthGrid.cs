using System.Runtime.Intrinsics;

namespace Rivet.Desktop.Drawing;

/// <summary>A coarse depth picture on the processor. Points are given as column, row and depth from 0 to 1.</summary>
internal sealed class DepthGrid(int columns, int rows)
{
    // Points are handled this many at a time, so each row has as many spare ones at its end.
    private const int Lanes = 8;

    private readonly float[] _depths = new float[(columns + Lanes) * rows];

    public void Clear() => Array.Fill(_depths, float.MaxValue);

    /// <summary>Records a triangle if it is seen clockwise.</summary>
    public void Cover(Vector3 a, Vector3 b, Vector3 c) => Scan(a, b, c, writes: true);

    /// <summary>Whether a triangle is seen clockwise and, at any point of the grid, in front of what is recorded.</summary>
    public bool Shows(Vector3 a, Vector3 b, Vector3 c) => Scan(a, b, c, writes: false);

    private bool Scan(Vector3 a, Vector3 b, Vector3 c, bool writes)
    {
        var area = (c.X - a.X) * (b.Y - a.Y) - (c.Y - a.Y) * (b.X - a.X);
        if (!(area > 1e-4f))
        {
            return false;
        }

        var (min, max) = (Vector3.MinNative(a, Vector3.MinNative(b, c)), Vector3.MaxNative(a, Vector3.MaxNative(b, c)));
        if (writes && min.Z < 0)
        {
            // The near plane cuts it open.
            return false;
        }

        var (left, right) = ((int)MathF.Ceiling(Math.Max(min.X, 0)), (int)MathF.Floor(Math.Min(max.X, columns - 1)));
        var (bottom, top) = ((int)MathF.Ceiling(Math.Max(min.Y, 0)), (int)MathF.Floor(Math.Min(max.Y, rows - 1)));

        // The weights of the three corners and the depth, which all change evenly across the grid.
        var (depths, scale) = (new Vector3(a.Z, b.Z, c.Z), 1 / area);
        var perColumn = WithDepth(new Vector3(c.Y - b.Y, a.Y - c.Y, b.Y - a.Y) * scale, depths);
        var perRow = WithDepth(new Vector3(b.X - c.X, c.X - a.X, a.X - b.X) * scale, depths);
        var start = new Vector4(1, 0, 0, a.Z) + perColumn * (left - a.X) + perRow * (bottom - a.Y);
        for (var row = bottom; row <= top; row++, start += perRow)
        {
            for (var column = left; column <= right; column += Lanes)
            {
                var steps = Vector256<float>.Indices + Vector256.Create<float>(column - left);
                var least = Vector256.MinNative(
                    Vector256.MinNative(Along(start.X, perColumn.X, steps), Along(start.Y, perColumn.Y, steps)),
                    Along(start.Z, perColumn.Z, steps));
                var depth = Along(start.W, perColumn.W, steps);
                var cells = _depths.AsSpan(row * (columns + Lanes) + column, Lanes);
                var recorded = Vector256.Create<float>(cells);
                var isInFront = Vector256.GreaterThanOrEqual(least, default) & Vector256.LessThanOrEqual(depth, recorded);
                if (writes)
                {
                    Vector256.ConditionalSelect(isInFront, depth, recorded).CopyTo(cells);
                }
                else if (isInFront.ExtractMostSignificantBits() != 0)
                {
                    return true;
                }
            }
        }

        return false;
    }

    private static Vector256<float> Along(float start, float step, Vector256<float> steps) =>
        Vector256.Create(start) + steps * step;

    private static Vector4 WithDepth(Vector3 weights, Vector3 depths) => new(weights, Vector3.Dot(weights, depths));
}
