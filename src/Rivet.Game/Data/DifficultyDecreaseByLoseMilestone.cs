namespace Rivet.Game.Data;

/// <summary>The easing that applies from one level on. A remote value may leave any of it out.</summary>
public sealed class DifficultyDecreaseByLoseMilestone
{
    public int levelMilestone;

    /// <summary>In ascending order of points.</summary>
    public List<DifficultyDecreaseByLose?>? pointMilestones;
}
