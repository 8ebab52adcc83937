/*
 * Gathers three kinds of console option under a title; a kind left unset is an empty list.
 */
namespace Rivet.Platform.Debugging;

/// <summary>Options under one heading.</summary>
public sealed record OptionGroup(string Title)
{
    public IReadOnlyList<ValueOption> Values { get; init; } = [];
    public IReadOnlyList<SwitchOption> Switches { get; init; } = [];
    public IReadOnlyList<ActionOption> Actions { get; init; } = [];
}
