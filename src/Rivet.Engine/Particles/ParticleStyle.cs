using Rivet.Engine.Rendering;

namespace Rivet.Engine.Particles;

/// <summary>How particles look and move. Lengths are in the system's own units, angles in degrees, times in seconds.</summary>
public sealed record ParticleStyle
{
    /// <summary>Each particle takes one at random; with none it is a plain square.</summary>
    public IReadOnlyList<Sprite> Sprites { get; init; } = [];

    /// <summary>Each particle takes one at random.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    public bool IsAdditive { get; init; }
    public Spread Lifetime { get; init; } = 1;

    /// <summary>The width at birth; the height follows the sprite.</summary>
    public Spread Size { get; init; } = 32;

    /// <summary>The size at the end of life, as a share of the size at birth.</summary>
    public float EndScale { get; init; } = 1;

    /// <summary>The share of life in which a particle grows from nothing.</summary>
    public float PopIn { get; init; }

    /// <summary>The share of life in which a particle fades away.</summary>
    public float FadeOut { get; init; } = 0.3f;

    /// <summary>The width and height of the area in which particles are born.</summary>
    public Vector2 Area { get; init; }

    /// <summary>Anticlockwise from the right.</summary>
    public Spread Direction { get; init; } = new(0, 360);

    public Spread Speed { get; init; }
    public Vector2 Gravity { get; init; }

    /// <summary>How quickly the air slows a particle, per second.</summary>
    public float Drag { get; init; }

    public Spread Angle { get; init; }
    public Spread Spin { get; init; }

    /// <summary>Turns a second about the particle's own upright axis, as confetti flutters.</summary>
    public Spread Tumble { get; init; }

    public TrailStyle? Trail { get; init; }

    /// <summary>With an attractor: the share of life that a particle flies freely before it is drawn in.</summary>
    public float FreeFlight { get; init; } = 0.35f;
}
