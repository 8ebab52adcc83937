namespace Rivet.Engine.Physics;

/// <summary>A component that hears what the dynamic <see cref="Body"/> on its object touches.</summary>
public interface IContactListener
{
    /// <summary>After every fixed step in which the two touch.</summary>
    void OnContactStay(SceneObject other);

    /// <summary>They have parted, or the other has been switched off or destroyed.</summary>
    void OnContactEnd(SceneObject other);
}
