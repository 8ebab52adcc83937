namespace Rivet.Platform.Adverts;

/// <summary>How far a unit is on its way to the screen.</summary>
public enum AdvertUnitState
{
    Idle,
    Loading,
    Ready,
    Showing,
    Failed,
}
