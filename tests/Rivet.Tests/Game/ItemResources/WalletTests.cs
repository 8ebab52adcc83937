/*
 * Checks the wallet's balance and what its listeners hear, with only the services booted and no
 * level played.
 */
using Rivet.Game.Data;
using Rivet.Game.ItemResources;
using Rivet.Tests.Game.Data;
using Vornex.Core.Runtime.Services;

namespace Rivet.Tests.Game.ItemResources;

public sealed class WalletTests
{
    private static ItemResourceService Wallet => ServiceManager.Require<ItemResourceService>();

    [Fact]
    public void Counters_hear_of_a_deferred_grant_later_and_never_of_a_refused_spend()
    {
        using var game = new BootedServices().Start();
        var heard = new List<(int Total, int Change, bool IsAdd, bool IsAnimated)>();
        game.ResourceChange.AddListener(info => heard.Add((info.totalAmount, info.changedAmount, info.isAdd, info.isAnimated)));

        // The balance rises at once while the notice is held back. The refused spend of 51 must
        // leave both the balance and the silence as they are.
        Wallet.AddResource(ResourceType.Coin, 50, raiseChangeEvent: false);
        Assert.False(Wallet.UseResource(ResourceType.Coin, 51));
        Assert.Equal(50, Wallet.GetResource(ResourceType.Coin));
        Assert.Empty(heard);

        Wallet.RaiseResourceChangeEvent(isAnimated: false);
        Assert.True(Wallet.UseResource(ResourceType.Coin, 50));
        // The late notice still carries the 50 that was granted, and the spend reports its change
        // as a positive number with IsAdd false.
        Assert.Equal([(50, 50, true, false), (0, 50, false, true)], heard);
    }

    [Fact]
    public void A_balance_stops_at_the_largest_integer()
    {
        using var game = new BootedServices().Start();

        Wallet.AddResource(ResourceType.Coin, int.MaxValue - 1);
        // A plain sum would wrap round to a negative balance.
        Wallet.AddResource(ResourceType.Coin, 10);

        Assert.Equal(int.MaxValue, Wallet.GetResource(ResourceType.Coin));
    }
}
