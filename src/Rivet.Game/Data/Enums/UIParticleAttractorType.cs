namespace Rivet.Game.Data;

/// <summary>The target that a flying reward heads for.</summary>
public enum UIParticleAttractorType : byte
{
    Money = 0,
    Star = 1,
    Drill = 2,
    Hammer = 3,
    Magnet = 4,
    None = 255,
}
