namespace Rivet.Game.DailyRewards;

/// <summary>Marks one advert row on the chain's progress bar.</summary>
public sealed class RewardMilestoneDot : Component
{
    public SceneObject availableGo = null!;
    public SceneObject claimedGo = null!;

    public void SetState(RewardItemState state)
    {
        availableGo.SetActive(state == RewardItemState.Available);
        claimedGo.SetActive(state == RewardItemState.Claimed);
    }
}
