using System.Globalization;
using Rivet.Game.Data;
using Vornex.PlayerProfile;

namespace Rivet.Game.Shop;

/// <summary>Saves the taken packages and the advert-free state.</summary>
public sealed class ShopProfile : RecordProfile<ShopProfileInfo>
{
    public static bool AreDatesInSameWeek(DateTime first, DateTime second) =>
        first.Year == second.Year && WeekOf(first) == WeekOf(second);

    public void AddBoughtPackage(string storeId, bool hasWeeklyBonus)
    {
        if (GameData.Get<ShopData>().ConvertStoreIdToPackageId(storeId) is not { } packageId)
        {
            return;
        }

        if (hasWeeklyBonus && !IsBoughtThisWeek(packageId))
        {
            Info.boughtThisWeekPackages.Add(packageId);
        }

        if (!IsBoughtBefore(packageId))
        {
            Info.boughtPackages.Add(packageId);
        }

        GameData.SaveSoon();
    }

    public bool IsBoughtBefore(string packageId) => Info.boughtPackages.Contains(packageId);

    public bool IsBoughtThisWeek(string packageId) => Info.boughtThisWeekPackages.Contains(packageId);

    /// <summary>Records the advert-free state without applying it. It is for good, so a running week no longer ends it.</summary>
    public void SetNoAds()
    {
        (Info.isNoAds, Info.isResetInWeek, Info.noAdsWeekBoughtTime) = (true, false, null);
        GameData.SaveSoon();
    }

    /// <summary>Turns the week over once the last session's week is past. One that ended ahead of the clock is not.</summary>
    public void CheckResetByNextWeek()
    {
        if (GameData.Player.lastSessionEndTime is { } lastEnd
            && DateTimeWrapper.Since(lastEnd) > TimeSpan.Zero
            && !AreDatesInSameWeek(lastEnd, DateTimeWrapper.Now))
        {
            Info.boughtThisWeekPackages.Clear();
        }
    }

    // The record keeps nothing by the day, and nothing that a pause would change.
    public void CheckResetByNextDay()
    {
    }

    public void ProcessApplicationPause()
    {
    }

    protected override ShopProfileInfo CreateDefault() => new();

    protected override void Repair(ShopProfileInfo loaded)
    {
        loaded.boughtThisWeekPackages ??= [];
        loaded.boughtPackages ??= [];
    }

    private static int WeekOf(DateTime date) =>
        CultureInfo.InvariantCulture.Calendar.GetWeekOfYear(date, CalendarWeekRule.FirstFourDayWeek, DayOfWeek.Monday);
}
