/*
 * Holds init-only tints, so a variant is a copy with changes and the shared default stays as it
 * is.
 */
namespace Rivet.Engine.UI;

/// <summary>The tints of a button's states, for <see cref="ButtonTransition.ColorTint"/>.</summary>
public sealed record ColorBlock
{
    public static ColorBlock Default { get; } = new();

    public Color Normal { get; init; } = Color.White;
    public Color Highlighted { get; init; } = Color.Hex(0xF5F5F5);
    public Color Pressed { get; init; } = Color.Hex(0xC8C8C8);
    public Color Selected { get; init; } = Color.Hex(0xF5F5F5);
    /// <summary>
    /// The same grey as Pressed; only the half alpha differs.
    /// </summary>
    public Color Disabled { get; init; } = Color.Hex(0xC8C8C8) with { A = 0.5f };
    public float Multiplier { get; init; } = 1;
}
