namespace Rivet.Game.UI;

/// <summary>A screen that keeps the coin counter in view for as long as it is open.</summary>
public abstract class CoinPanel : ActionPanel
{
    public override void OnInAnimationStart() => UIMainManager.Panel<TopPanel>().CheckShow(this);

    public override void OnOutAnimationStart() => UIMainManager.Panel<TopPanel>().CheckHide(this);
}
