using Rivet.Engine.UI;
using Rivet.Game.Data;
using Rivet.Game.GameEvents;
using Rivet.Game.Gameplay;
using Vornex.Core.Runtime.Extensions;
using Vornex.UI;

namespace Rivet.Game.UI;

/// <summary>The home screen: the path of levels around the next one, and the button that plays it.</summary>
public sealed class HomePanel : BaseUI
{
    private const float PlayFontSize = 90;
    private const float PlayTextBottom = 30;
    private const float TriggerDelay = 0.2f;

    public LevelItemUI[] levelItems = [];

    /// <summary>One for each of <see cref="levelItems"/>.</summary>
    public LevelConnectorUI[] levelConnectors = [];

    /// <summary>The place on the path of the level that is played next.</summary>
    public int curLevelItemIndex;

    public Text playTxt = null!;
    public Text difficultyTxt = null!;
    public Image playButBg = null!;
    public HomeLeftPanel leftPanel = null!;
    public HomeRightPanel rightPanel = null!;
    public EventChannel<string> tutorialTriggerEvent = null!;
    public string backToHomeTrigger = "";

    public override void OnInAnimationStart()
    {
        // The hooks come a frame late, and a level that has begun meanwhile needs its tray.
        if (!IsVisible())
        {
            return;
        }

        BoxController.I.Hide();
        playButBg.Sprite = GameData.Sprites.GetPlayButBgSprite(Difficulty.Easy);
        difficultyTxt.Owner.SetActive(false);
        playTxt.FontSize = PlayFontSize;
        playTxt.RectTransform.SetBottom(PlayTextBottom);
        SetLevelList();
        leftPanel.Show();
        rightPanel.Show();
    }

    public override void OnInAnimationFinish() => StartRoutine(CoTriggerTutorial());

    public override void OnOutAnimationStart() => UIMainManager.Panel<SettingPanel>().Hide();

    public override void Hide() => Hide(isInstant: false);

    /// <summary>Takes the side bars along at once: the hooks come a frame late, and never for an instant hide.</summary>
    public void Hide(bool isInstant)
    {
        uiPanel.Hide(isInstant);
        leftPanel.uiPanel.Hide(isInstant);
        rightPanel.uiPanel.Hide(isInstant);
    }

    public void OnPlayClick()
    {
        if (IsVisible())
        {
            Navigation.LeaveHome(isInstant: false);
        }
    }

    public void OnSettingClick() => UIMainManager.Panel<SettingPanel>().SetInfo(false);

    /// <summary>Where boosters that are won at home fly to.</summary>
    public RectTransform BoosterReceivePoint() => playTxt.RectTransform;

    private IEnumerator<Wait> CoTriggerTutorial()
    {
        yield return Wait.Seconds(TriggerDelay);
        if (IsVisible())
        {
            tutorialTriggerEvent.Raise(backToHomeTrigger);
        }
    }

    private void SetLevelList()
    {
        for (var i = 0; i < levelItems.Length; i++)
        {
            var level = int.CreateSaturating((long)GameData.Player.level + i - curLevelItemIndex);
            levelItems[i].Owner.SetActive(level > 0);
            levelConnectors[i].Owner.SetActive(level > 0);
            levelConnectors[i].SetConnected(i < curLevelItemIndex);
            if (level > 0)
            {
                var difficulty = GameData.Get<LevelDatabase>().GetLevelMetaData(level).difficulty;
                levelItems[i].SetLevel(level, difficulty, i < curLevelItemIndex, i == curLevelItemIndex);
            }
        }
    }
}
