/*
 * Describes the debug console's entries as data and ties each to an operation or value. The array
 * is built once per call of Of, but its lambdas and bound methods act on the given DebugOptions
 * only when the console invokes them. Limits on the numbers are kept by the setters there, not
 * here, so a refused entry leaves the earlier value to be read back. Session info is the one
 * action handled in this class, since it concerns the console itself.
 */
using Rivet.Game.UI;
using Rivet.Platform.Debugging;
using static Rivet.Platform.Debugging.ValueOption;

namespace Rivet.Game.DeveloperOptions;

/// <summary>How the console names, groups and orders the <see cref="DebugOptions"/>.</summary>
public static class DebugMenu
{
    public static OptionGroup[] Of(DebugOptions options) =>
    [
        new("Levels")
        {
            // Typing a number only stores it; the jump happens when Go is used. The wallet entries
            // and the background work in the same two steps, while the switches, the screw model
            // and the frame rate act as soon as they are set.
            Values = [Number("Level", () => options.Level, n => options.Level = n) with { Use = new("Go", options.GoToLevel) }],
            Actions =
            [
                new("Previous", options.PreviousLevel),
                new("Next", options.NextLevel),
                new("Break wave", options.BreakAllPieceInWave),
                new("Win", options.WinLevel),
                new("Lose", options.LoseLevel),
            ],
        },
        new("Wallet")
        {
            Values =
            [
                Number("Coins", () => options.Money, n => options.Money = n) with { Use = new("Add", options.AddMoney) },
                Number("Piggy bank", () => options.PiggyBankCoin, n => options.PiggyBankCoin = n)
                    with { Use = new("Save", options.AddPiggyBank) },
            ],
        },
        new("Picture")
        {
            Values =
            [
                Text("Background", () => options.backgroundColorHEX, text => options.backgroundColorHEX = text) with
                {
                    Hint = "#RRGGBB",
                    Use = new("Change", options.ChangeBackground),
                },
                Number("Screw model (1 or 2)", () => options.ScrewModelOption, n => options.ScrewModelOption = n),
                Number("Frame rate (0: no limit)", () => options.TargetFrameRate, n => options.TargetFrameRate = n),
            ],
            Switches = [new("Hide interface", () => options.HideUI, isOn => options.HideUI = isOn)],
        },
        new("Services")
        {
            Switches = [new("Fake adverts", () => options.FakeAds, isOn => options.FakeAds = isOn)],
            Actions = [new("Mediation", options.ShowDebugPanel), new("Session info", ShowSessionInfo)],
        },
    ];

    // The console would cover the panel.
    private static void ShowSessionInfo()
    {
        DebugConsole.Current.Close();
        UIMainManager.Panel<SessionInfoPanel>().Show();
    }
}
