namespace Rivet.Game.Data;

/// <summary>The easing that applies from one level on. It may come from the remote configuration, with anything missing.</summary>
public sealed class DifficultyDecreaseByLoseMilestone
{
    public int levelMilestone;

    /// <summary>In ascending order of points.</summary>
    public List<DifficultyDecreaseByLose?>? pointMilestones;
}
