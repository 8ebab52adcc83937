namespace Rivet.Engine.Physics;

/// <summary>A component that hears when the dynamic <see cref="Body"/> on its object enters a trigger.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider trigger);
}
