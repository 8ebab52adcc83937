namespace Rivet.Game.Data;

/// <summary>From so many easy points on, a level is eased by so many percent.</summary>
public sealed class DifficultyDecreaseByLose
{
    public int pointMilestone;
    public int difficultyDecrease;
}
