/*
 * Keeps the console's window in step with console.Tab, where null means that no window shows.
 * OnFrame polls that value and does nothing until it differs from _shown. The tab buttons don't
 * touch the pages: they set console.Tab, and a later poll recolours the buttons and switches the
 * pages.
 */
using Rivet.Platform.Debugging;
using Rivet.Scenes.Theming;
using static Rivet.Scenes.Theming.Widgets;

namespace Rivet.Scenes.Debugging;

/// <summary>Draws the debug console. Players never see it, so its window is built when it first opens.</summary>
internal sealed class ConsoleView(LocalDebugConsole console) : Component
{
    private readonly List<(ConsoleTab Tab, GlossyButton Button, SceneObject Page)> _tabs = [];
    private SceneObject? _window;
    private ConsoleTab? _shown;

    protected override void OnFrame()
    {
        if (console.Tab == _shown)
        {
            return;
        }

        _shown = console.Tab;
        // _shown starts as null, so the first change to get here is to a real tab, and a console
        // that stays closed builds nothing. Build must have run BuildWindow when it returns,
        // because the loop below needs _tabs and the last line needs _window.
        if (_window is null)
        {
            Host.Current.Scene.Build(BuildWindow);
        }

        foreach (var (tab, button, page) in _tabs)
        {
            button.Theme = tab == _shown ? Theme.Advert : Theme.Grey;
            page.SetActive(tab == _shown);
        }

        _window!.SetActive(_shown is not null);
    }

    private void BuildWindow()
    {
        var frame = Frame(
            1000,
            1560,
            [
                .. Tab(ConsoleTab.Log, -225, LogPage.Create(console)),
                .. Tab(ConsoleTab.Options, 225, OptionsPage.Create(console.Groups)),
                Ribbon("Console", Theme.Blue),
                CloseButton(console.Close),
            ]);
        _window = Overlay(SortingOrders.Console, Backdrop(), frame.At(0, 40)).Named("Console").Owner;
    }

    /// <summary>
    /// Also enters the tab in _tabs, so it must run once for each tab.
    /// </summary>
    private EngineObject[] Tab(ConsoleTab tab, float x, Component page)
    {
        var button = Button(tab.ToString(), Theme.Grey, () => console.Tab = tab, 430, GlossyButton.LeastHeight);
        _tabs.Add((tab, button, page.Owner));
        return [button.At(Anchor.Top, x, -165), page.Stretched(60, 60, 60, 240)];
    }
}
