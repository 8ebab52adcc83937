namespace Rivet.Game.Tutorials;

/// <summary>The tutorials' scripts.</summary>
public sealed class TutorialData : Asset
{
    /// <summary>By the number of the level at whose start they run.</summary>
    public Dictionary<int, List<TutorialStep>> tutorialByLevel = [];

    /// <summary>By the name of the feature at whose unlocking they run.</summary>
    public Dictionary<string, List<TutorialStep>> tutorialByFeature = [];

    /// <summary>The words on which a step can start or finish.</summary>
    public static IReadOnlyList<string> TriggerEvents { get; } =
        ["StartLevel", "Auto", "TapScrew", "ZoomOut", "Rotate", "FinishLevel", "BackHome", "ClickButton"];

    public List<TutorialStep>? GetLevelTutorial(int level) => tutorialByLevel.GetValueOrDefault(level);

    public List<TutorialStep>? GetFeatureTutorial(string featureName) => tutorialByFeature.GetValueOrDefault(featureName);
}
