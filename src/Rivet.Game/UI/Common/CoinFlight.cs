using Rivet.Game.Data;
using Rivet.Game.ItemResources;
using Vornex.Core.Runtime.Services;

namespace Rivet.Game.UI;

/// <summary>Flies coins across the interface.</summary>
internal static class CoinFlight
{
    public static void Between(RectTransform from, RectTransform to, int coins, Action onFirstArrival) =>
        UIMainManager.I.particleAttractor.CastParticle(from, to, coins, (int)UIParticleAttractorType.Money, onFirstArrival);

    /// <summary>For coins that the wallet already holds: the counter catches up as they arrive.</summary>
    public static void ToCounter(RectTransform from, int coins) => Between(
        from,
        UIMainManager.Panel<TopPanel>().coinPos,
        coins,
        static () => ServiceManager.Require<ItemResourceService>().RaiseResourceChangeEvent(true));
}
