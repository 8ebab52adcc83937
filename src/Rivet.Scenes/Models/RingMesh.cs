using Rivet.Engine.Rendering;

namespace Rivet.Scenes.Models;

/// <summary>Stretches a skin from ring to ring. The rings may differ in shape and in their number of points.</summary>
internal sealed class RingMesh
{
    private readonly MeshBuilder _builder = new();
    private (int Index, float Angle)[] _last = [];
    private float _facing;

    /// <summary>Goes on from a ring that is not joined to the last one. On the same outline, that makes a sharp edge.</summary>
    public RingMesh Start(Ring ring)
    {
        _last = [.. ring.Points.Select(point => (_builder.Vertex(point.Position, point.Normal, point.Tint), AngleOf(point)))];
        _facing = MathF.Sign(ring.Points[0].Normal.Z);
        return this;
    }

    public RingMesh Join(Ring ring)
    {
        var from = _last;
        var to = Start(ring)._last;

        // Walks round both rings, always along the edge whose middle comes first.
        for (int i = 0, j = 0; i < from.Length || j < to.Length;)
        {
            var (a, b) = (from[i % from.Length].Index, to[j % to.Length].Index);
            var isAlongFirst = j == to.Length || i < from.Length && EdgeAngle(from, i) <= EdgeAngle(to, j);
            _builder.Triangle(a, b, isAlongFirst ? from[++i % from.Length].Index : to[++j % to.Length].Index);
        }

        return this;
    }

    /// <summary>Joins the last ring to a point on the axis, which faces the same way along it as the ring.</summary>
    public RingMesh Close(float z, float shade)
    {
        var centre = _builder.Vertex(Vector3.UnitZ * z, Vector3.UnitZ * _facing, Ring.Grey(shade));
        for (var i = 0; i < _last.Length; i++)
        {
            _builder.Triangle(centre, _last[i].Index, _last[(i + 1) % _last.Length].Index);
        }

        return this;
    }

    public Mesh Build() => _builder.Build();

    private static float AngleOf(MeshVertex point) => (MathF.Atan2(point.Position.Y, point.Position.X) + MathF.Tau) % MathF.Tau;

    private static float EdgeAngle((int Index, float Angle)[] ring, int edge) =>
        (ring[edge].Angle + (edge + 1 < ring.Length ? ring[edge + 1].Angle : ring[0].Angle + MathF.Tau)) / 2;
}
