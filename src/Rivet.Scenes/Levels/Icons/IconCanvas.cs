using Rivet.Engine.Rendering;

namespace Rivet.Scenes.Levels.Icons;

/// <summary>Paints triangles with a depth test, since a piece's shapes run through each other and cannot be sorted.</summary>
internal sealed class IconCanvas
{
    /// <summary>Over twice the size that it is shown at: shrinking smooths the edges.</summary>
    public const int Side = 192;

    /// <summary>How far from the middle a picture can go and leave room for its outline.</summary>
    public const float Reach = Side / 2 - OutlineWidth - 2;

    private const int OutlineWidth = 7;
    private const int CreaseWidth = 2;
    private const float CreaseDepth = 13;
    private const float CreaseStrength = 0.6f;
    private const float Empty = float.MaxValue;

    private readonly Color[] _colors = new Color[Side * Side];
    private readonly float[] _depths = [.. Enumerable.Repeat(Empty, Side * Side)];

    /// <summary>Positions are in pixels, and within <see cref="Reach"/>. What is see-through must come last.</summary>
    public void Fill(MeshVertex a, MeshVertex b, MeshVertex c)
    {
        var (origin, toB, toC) = (a.Position.XY(), (b.Position - a.Position).XY(), (c.Position - a.Position).XY());
        var area = Vector2.Cross(toB, toC);
        if (MathF.Abs(area) < 1e-4f)
        {
            return;
        }

        var min = Vector3.Min(a.Position, Vector3.Min(b.Position, c.Position));
        var max = Vector3.Max(a.Position, Vector3.Max(b.Position, c.Position));
        for (var y = (int)min.Y; y <= max.Y; y++)
        {
            for (var x = (int)min.X; x <= max.X; x++)
            {
                var point = new Vector2(x + 0.5f, y + 0.5f) - origin;
                var (ofB, ofC) = (Vector2.Cross(point, toC) / area, Vector2.Cross(toB, point) / area);
                var ofA = 1 - ofB - ofC;
                var depth = ofA * a.Position.Z + ofB * b.Position.Z + ofC * c.Position.Z;
                if (ofA >= -1e-4f && ofB >= -1e-4f && ofC >= -1e-4f && depth < _depths[y * Side + x])
                {
                    var color = ofA * a.Tint.ToVector() + ofB * b.Tint.ToVector() + ofC * c.Tint.ToVector();
                    Put(y * Side + x, depth, Color.From(color));
                }
            }
        }
    }

    /// <summary>The picture with a bold line around it, and a fine one where a part stands in front of another.</summary>
    public Raster Outlined(Color ink)
    {
        var pixels = new byte[Side * Side * 4];
        for (var index = 0; index < _depths.Length; index++)
        {
            var (y, x) = Math.DivRem(index, Side);
            var color = _depths[index] == Empty ? ink with { A = HasNearer(x, y, OutlineWidth, Empty) ? 1 : 0 }
                : HasNearer(x, y, CreaseWidth, _depths[index] - CreaseDepth) ? Color.Lerp(_colors[index], ink, CreaseStrength)
                : _colors[index];
            for (var channel = 0; channel < 4; channel++)
            {
                pixels[index * 4 + channel] = (byte)MathF.Round(Maths.Clamp01(color.ToVector()[channel]) * 255);
            }
        }

        return new Raster(Side, pixels);
    }

    private void Put(int index, float depth, Color color)
    {
        if (color.A < 0.99f && _depths[index] != Empty)
        {
            _colors[index] = Color.Lerp(_colors[index], color with { A = 1 }, color.A);
        }
        else
        {
            (_colors[index], _depths[index]) = (color with { A = 1 }, depth);
        }
    }

    private bool HasNearer(int x, int y, int radius, float depth)
    {
        for (var row = Math.Max(y - radius, 0); row <= Math.Min(y + radius, Side - 1); row++)
        {
            var half = (int)MathF.Sqrt(radius * radius + radius - (row - y) * (row - y));
            for (var column = Math.Max(x - half, 0); column <= Math.Min(x + half, Side - 1); column++)
            {
                if (_depths[row * Side + column] < depth)
                {
                    return true;
                }
            }
        }

        return false;
    }
}
