namespace Rivet.Scenes.Sound;

/// <summary>A pitch that starts on one step of a track and is held for some.</summary>
public readonly record struct Note(int Step, int Steps, float Hertz);
