/*
 * Simulates and draws one particle, whose random traits are drawn once at construction. Advance
 * has to run before Paint, since it sets the age and the drawn position. Being a mutable struct, a
 * particle must be advanced by reference, or the changes land in a copy.
 */
using Rivet.Engine.Rendering;

namespace Rivet.Engine.Particles;

internal struct Particle(ParticleStyle style)
{
    private readonly Sprite? _sprite = style.Sprites.Count == 0 ? null : Chance.Pick(style.Sprites);
    private readonly Color _color = Chance.Pick(style.Colors);
    private readonly float _lifetime = style.Lifetime.Draw();
    private readonly float _size = style.Size.Draw();
    private readonly float _angle = style.Angle.Draw();
    private readonly float _spin = style.Spin.Draw();
    private readonly float _tumble = style.Tumble.Draw();
    private Vector2 _velocity = Heading(style.Direction.Draw()) * style.Speed.Draw();
    /// <summary>
    /// Kept apart from the drawn position, so that the pull towards a target never feeds back into
    /// the free flight.
    /// </summary>
    private Vector2 _freePosition = style.Area * new Vector2(Chance.Range(-0.5f, 0.5f), Chance.Range(-0.5f, 0.5f));
    private Vector2 _position;
    private float _age;
    private TrailPoints _trail;

    private readonly float Life => MathF.Min(_age / _lifetime, 1);

    /// <summary>Moves on and says whether the particle still lives. One that is attracted dies on its target.</summary>
    public bool Advance(float delta, Vector2? target)
    {
        _age += delta;
        // The exponential makes drag slow a particle equally however the time is cut into frames.
        _velocity = (_velocity + style.Gravity * delta) * MathF.Exp(-style.Drag * delta);
        _freePosition += _velocity * delta;

        // With a FreeFlight of 0.35, a Life of 0.675 gives a pull of 0.5, which squared puts the
        // particle a quarter of the way to the target.
        var pull = Maths.Clamp01((Life - style.FreeFlight) / (1 - style.FreeFlight));
        _position = Vector2.Lerp(_freePosition, target ?? _freePosition, pull * pull);
        if (style.Trail is { } trail)
        {
            _trail.Follow(_position, delta, trail);
        }

        return _age < _lifetime;
    }

    public readonly void Paint(in Painter painter, Color tint)
    {
        var color = _color * tint;
        color = color with { A = color.A * Ramp(1 - Life, style.FadeOut) };
        if (style.Trail is { } trail)
        {
            _trail.Paint(painter, trail, color);
        }

        // The root makes growth quick at first: a quarter of the way through PopIn, the width is
        // already half.
        var width = _size * float.Lerp(1, style.EndScale, Life) * MathF.Sqrt(Ramp(Life, style.PopIn));
        var height = _sprite is null ? width : width * _sprite.Size.Y / _sprite.Size.X;
        var pose = Matrix3x2.CreateRotation((_angle + _spin * _age) * Maths.ToRadians) with { Translation = _position };
        // Past a quarter turn the cosine is negative, which swaps the rectangle's left and right
        // sides.
        var size = new Vector2(width * MathF.Cos(_tumble * _age * MathF.Tau), height);
        (painter with { IsAdditive = style.IsAdditive }).Within(pose).Sprite(_sprite, Rect.Around(Vector2.Zero, size), color);
    }

    /// <summary>
    /// A length of 0 yields 1 before the division is reached, as the values passed in are not
    /// negative.
    /// </summary>
    private static float Ramp(float value, float length) => value >= length ? 1 : value / length;

    private static Vector2 Heading(float degrees) =>
        new(MathF.Cos(degrees * Maths.ToRadians), MathF.Sin(degrees * Maths.ToRadians));
}
