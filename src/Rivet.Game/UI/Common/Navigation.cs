using Rivet.Game.Data;
using Rivet.Game.Gameplay;

namespace Rivet.Game.UI;

/// <summary>The ways between a level and the home screen.</summary>
public static class Navigation
{
    public static void GoHome()
    {
        GameController.I.ClearLevel();
        GameController.I.SetState(GameState.PreStart);
        UIMainManager.Panel<InGamePanel>().Hide();
        UIMainManager.Panel<BottomPanel>().Show();
        UIMainManager.I.mainTabs.SetDefaultTab();
        CameraController.I.SetBackground(GameData.Sprites.GetBackgroundByLevelType(LevelType.Model));
    }

    /// <summary>Starts the saved level.</summary>
    /// <param name="isInstant">At launch the home screen is gone before anybody has seen it.</param>
    public static void LeaveHome(bool isInstant)
    {
        UIMainManager.Panel<BottomPanel>().Hide();
        UIMainManager.Panel<InGamePanel>().uiPanel.Show(isInstant);
        GameController.I.StartLevel(GameData.Player.level);
        BoxController.I.Show();
        UIMainManager.Panel<HomePanel>().Hide(isInstant);
    }
}
