using Rivet.Game.LuckySpin;

namespace Rivet.Scenes.Content;

/// <summary>Reads the wheel's table, and refuses one that could leave a draw without a reward.</summary>
public static class LuckySpinFile
{
    private const string Name = "lucky-spin";

    public static LuckySpinData Load() => Checked(DataFile.Load<LuckySpinData>(Name));

    public static LuckySpinData Parse(string text) => Checked(DataFile.Parse<LuckySpinData>(Name, text));

    private static LuckySpinData Checked(LuckySpinData data) =>
        data.FindFault() is { } fault ? throw DataFile.Fault(Name, fault) : data;
}
