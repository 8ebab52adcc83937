/*
 * Draws one booster's button from the stock in BoosterService and spends a booster when clicked.
 * SetInfo repaints the whole button, at start and whenever OnBoosterCountUpdate is called with
 * this button's own type. OnClick never repaints, so a changed count shows only once that update
 * arrives.
 */
using Rivet.Engine.UI;
using Rivet.Game.Boosters;
using Rivet.Game.Data;
using Vornex.Core.Runtime.Services;

namespace Rivet.Game.UI;

/// <summary>One button of the booster bar. It uses a booster from the stock, or offers to buy one.</summary>
public sealed class BoosterUIItem : Component
{
    public BoosterType _boosterType;
    public Text boosterNameTxt = null!;
    public Text countTxt = null!;
    public Image icon = null!;
    public SceneObject countGo = null!;
    public SceneObject plusGo = null!;

    private static BoosterService Boosters => ServiceManager.Require<BoosterService>();

    public void SetInfo()
    {
        var count = Boosters.GetBoosterCount(_boosterType);
        // The number and the plus exclude each other: a count of 3 shows the number, a count of 0
        // shows the plus.
        countGo.SetActive(count > 0);
        plusGo.SetActive(count <= 0);
        boosterNameTxt.Value = _boosterType.GetName();
        icon.Sprite = GameData.Sprites.GetBoosterItemSprite(_boosterType);
        countTxt.Value = $"{count}";
    }

    public void OnBoosterCountUpdate(BoosterType boosterType)
    {
        if (boosterType == _boosterType)
        {
            SetInfo();
        }
    }

    public void OnClick()
    {
        // Asks for one booster; a result without a case below ends the click with no panel or
        // message.
        switch (Boosters.TryUseBooster(_boosterType, BoosterTriggerSource.User, false, 1))
        {
            case BoosterUseResult.NotEnoughBooster:
                UIMainManager.Panel<GetBoosterPanel>().SetInfo(_boosterType);
                break;
            case BoosterUseResult.LimitReached:
                ToopTipPanel.Say("Booster limit reached");
                break;
            case BoosterUseResult.Unusable:
                ToopTipPanel.Say("Cannot use this booster now");
                break;
        }
    }

    protected override void OnStart() => SetInfo();
}
