/*
 * Assembles the whole interface under one manager. Build instantiates a template whose factory,
 * Manager, creates the root, adds the manager with its background and particle layer, then builds
 * the screens and attaches them as children. The manager has to exist before the screens, because
 * the home screens are built with a reference to it.
 */
using Rivet.Game.UI;
using Rivet.Scenes.Effects;
using Rivet.Scenes.Theming;
using Vornex.UI;
using static Rivet.Scenes.Theming.Widgets;

namespace Rivet.Scenes.Screens;

/// <summary>The gameplay scene's panel manager, with every screen below it.</summary>
internal static class MainInterface
{
    public static void Build() => new Template<UIMainManager>("Interface", Manager).Instantiate();

    /// <summary>
    /// The order here becomes the order of the manager's panels and of its children. The home
    /// layout may contribute several screens, hence the spread.
    /// </summary>
    private static BaseUI[] Screens(UIMainManager manager) =>
    [
        .. HomeLayout.BuildWithBar(manager),
        StarterPackLayout.Build(),
        InGameLayout.Build(),
        DifficultyWarningLayout.Build(),
        GetBoosterLayout.Build(),
        SettingsLayout.Build(),
        SessionInfoLayout.Build(),
        DailyRewardLayout.Build(),
        ReviveLayout.Build(),
        LoseLayout.Build(),
        TopBarLayout.Build(),
        RateMeLayout.Build(),
        LuckySpinLayout.Build(),
        CongratulationLayout.Build(),
        WinLayout.Build(),
        PiggyBankLayout.Build(),
        TutorialLayout.Build(),
        TooltipLayout.Build(),
        RewardsLayout.Build(),
        LoadingLayout.Build(),
    ];

    private static UIMainManager Manager()
    {
        var root = Overlay(0);
        var manager = root.Owner.Add(new UIMainManager { background = Dimmer.Instantiate(root.Transform) });
        manager.With(manager.particleAttractor = InterfaceEffects.Layer());
        // Collected into the manager's own list first, so that the panels it knows and the
        // children attached below are the same objects.
        manager.panels = [.. Screens(manager)];
        return manager.With(manager.panels);
    }
}
