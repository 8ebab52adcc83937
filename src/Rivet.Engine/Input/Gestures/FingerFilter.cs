namespace Rivet.Engine.Input;

/// <summary>Chooses the fingers that take part in a gesture.</summary>
public readonly record struct FingerFilter(bool IgnoresStartedOverInterface)
{
    public bool Accepts(in Finger finger) => !(IgnoresStartedOverInterface && finger.StartedOverInterface);
}
