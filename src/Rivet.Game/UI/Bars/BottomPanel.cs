using Rivet.Engine.Tweens;
using Vornex.UI;

namespace Rivet.Game.UI;

/// <summary>The bar of tabs under the home screen and the shop.</summary>
public sealed class BottomPanel : BaseUI
{
    /// <summary>Marks the chosen tab. It shares its parent's origin with the tabs.</summary>
    public RectTransform tabChosenBgTrans = null!;
    public float tabChangedDuration = 0.2f;

    public TabsUI mainTabs => UIMainManager.I.mainTabs;

    public void CheckUnlockTabs()
    {
        foreach (var tab in mainTabs.Tabs.OfType<MainBottomTab>())
        {
            tab.CheckUnlockState();
        }
    }

    public void OnTabChange(int previousIndex, int currentIndex)
    {
        tabChosenBgTrans.KillTweens();
        tabChosenBgTrans.TweenLocalPositionX(mainTabs.Tabs[currentIndex].Transform.LocalPosition.X, tabChangedDuration);
    }

    protected override void OnStart()
    {
        mainTabs.SetInfo();
        CheckUnlockTabs();
    }
}
