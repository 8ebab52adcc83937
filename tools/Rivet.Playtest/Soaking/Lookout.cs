using Rivet.Game.Bootstraps;
using Rivet.Game.Gameplay;
using Rivet.Game.Shop;
using Rivet.Playtest.Driving;
using Vornex.UI;

namespace Rivet.Playtest.Soaking;

/// <summary>Ticks off the screens, small offers and adverts that one run of the game shows.</summary>
internal sealed class Lookout(GameDriver game, Dictionary<string, bool> seen)
{
    private List<Component> _screens = [];
    private bool _isPastSplash;

    public IEnumerable<string> Showing => Screens().Where(IsShowing).Select(static screen => screen.GetType().Name)
        .Concat(game.Mediation.Card is { } card ? [$"{card.Format} advert"] : []);

    public void Look()
    {
        foreach (var name in Showing)
        {
            seen[name] = true;
        }
    }

    private static bool IsShowing(Component screen) =>
        screen.Owner.IsActiveInHierarchy && screen.Owner.GetInParents<BaseUI>()?.IsVisible() != false;

    // The gameplay scene builds all of its screens at once and keeps them.
    private List<Component> Screens()
    {
        if (!_isPastSplash)
        {
            _isPastSplash = GameController.Instance is not null;
            _screens = game.Host.Scene.FindAll<Component>(includeInactive: true)
                .FindAll(static found => found is BaseUI or SplashScene or MiniPackPanel or MiniPackBoosterPanel);
            _screens.ForEach(screen => seen.TryAdd(screen.GetType().Name, false));
        }

        return _screens;
    }
}
