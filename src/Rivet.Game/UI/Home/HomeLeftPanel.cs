/*
 * Shows the piggy bank's button and badge according to the state of PiggyBankService. The button
 * is checked at start and at each opening, whereas the badge is set at start and then only through
 * OnPiggyBankStateChanged.
 */
using Rivet.Game.Data;
using Rivet.Game.PiggyBank;
using Vornex.Core.Runtime.Services;
using Vornex.UI;

namespace Rivet.Game.UI;

/// <summary>The home screen's left bar: the piggy bank's button, with a badge while the bank is full.</summary>
public sealed class HomeLeftPanel : BaseUI
{
    public SceneObject piggyBankButton = null!;
    public SceneObject piggyBankNoti = null!;

    private static EventState BankState => ServiceManager.Require<PiggyBankService>().GetEventState();

    public override void OnInAnimationStart() => CheckShowButton();

    public void OnPiggyBankStateChanged(EventState eventState) => piggyBankNoti.SetActive(eventState is EventState.Full);

    public void OnPiggyBankClick() => UIMainManager.Panel<PiggyBankPanel>().SetInfo(0);

    protected override void OnStart()
    {
        CheckShowButton();
        OnPiggyBankStateChanged(BankState);
    }

    /// <summary>
    /// Only NotStart hides the button; a full bank keeps it and adds the badge.
    /// </summary>
    private void CheckShowButton() => piggyBankButton.SetActive(BankState is not EventState.NotStart);
}
