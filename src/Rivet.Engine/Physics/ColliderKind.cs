namespace Rivet.Engine.Physics;

public enum ColliderKind
{
    /// <summary>Found by queries, and in the way of dynamic bodies.</summary>
    Solid,

    /// <summary>Found by queries, but touches nothing.</summary>
    QueryOnly,

    /// <summary>
    /// Hidden from queries and in nobody's way; a dynamic body that enters it tells its <see cref="ITriggerListener"/>s.
    /// It is looked at once a step, so make it thicker than a step's fall.
    /// </summary>
    Trigger,
}
