using Rivet.Engine.Skeletons;
using Rivet.Game.Data;
using Rivet.Game.Gameplay;
using Rivet.Game.Tutorials;
using Rivet.Scenes.Content;

namespace Rivet.Scenes.Tutorials;

/// <summary>
/// The scripts in <c>content/data/tutorials.json</c>. They name words, functions and clips, and a misspelt one would
/// leave the player waiting for good, so they are checked as the game starts.
/// </summary>
public static class TutorialScripts
{
    public const string StartLevel = "StartLevel";
    public const string FinishLevel = "FinishLevel";
    public const string Auto = "Auto";
    public const string BackHome = "BackHome";
    public const string ClickButton = "ClickButton";

    private const string FileName = "tutorials";

    internal static TutorialData Current => Host.Current.Resources.Load<TutorialData>(nameof(TutorialData))!;

    internal static Skeleton Hand => Figures.Get("hand");

    /// <summary>For the buttons that lead to a feature, which know nothing of its lesson.</summary>
    internal static void RaiseClickButton() => Channels.Current.TutorialTrigger.Raise(ClickButton);

    internal static void Install(Host host, TutorialData? scripts)
    {
        const string functions = nameof(TutorialFunctions);
        host.Resources.Add(nameof(TutorialData), Check(scripts ?? DataFile.Load<TutorialData>(FileName)));
        host.Resources.Add(functions, new Template<TutorialFunctions>(
            functions, static () => new SceneObject(functions).Add<TutorialFunctions>()));
    }

    /// <exception cref="InvalidDataException">For a faulty script, with the step and the reason.</exception>
    private static TutorialData Check(TutorialData scripts)
    {
        foreach (var (level, steps) in scripts.tutorialByLevel)
        {
            Check($"level {level}", steps, StartLevel);
        }

        foreach (var (feature, steps) in scripts.tutorialByFeature)
        {
            if (!Enum.GetNames<GameFeatureType>().Contains(feature))
            {
                throw DataFile.Fault(FileName, $"There is no feature named {feature}.");
            }

            Check(feature, steps, FinishLevel);
        }

        return scripts;
    }

    private static void Check(string script, List<TutorialStep> steps, string opening)
    {
        foreach (var (index, step) in steps.Index())
        {
            if (FaultOf(step, index == 0 ? opening : null) is { } fault)
            {
                throw DataFile.Fault(FileName, $"{script}, step {index + 1}: {fault}");
            }
        }
    }

    private static string? FaultOf(TutorialStep step, string? opening) => step switch
    {
        _ when step.startTrigger != opening && !IsRaisedWithinScript(step.startTrigger) =>
            $"It would never start on \"{step.startTrigger}\".",

        // The win panel stands still for a feature's script, so nothing else would ever come.
        _ when opening is FinishLevel && step.startTrigger != opening => $"It must start on \"{opening}\".",
        _ when step.finishTrigger is Auto || !IsRaisedWithinScript(step.finishTrigger) =>
            $"It would never finish on \"{step.finishTrigger}\".",
        { startFunction: { Length: > 0 } name } when !HasFunction(name) => $"There is no function named {name}.",
        { finishFunction: { Length: > 0 } name } when !HasFunction(name) => $"There is no function named {name}.",

        // The way home asks for no click, so there a mask may hold them all off.
        { useGuideMask: true, showHand: false, finishTrigger: not BackHome } => "A mask needs a hand to open its hole.",
        { showHand: false } => null,
        { isPointToWorldObject: true, getWorldObjectMethod: var name } when !HasFunction(name, typeof(TransformArgs)) =>
            $"There is no getter named {name}.",
        { isPointToWorldObject: false, uiObjectPath: "" } => "The hand has nothing to point at.",
        _ when step.handAnimation.Trim() is { Length: > 0 } clip && !Hand.Clips.ContainsKey(clip) =>
            $"The hand has no clip named {clip}.",
        _ => null,
    };

    private static bool IsRaisedWithinScript(string word) =>
        word is not (StartLevel or FinishLevel) && TutorialData.TriggerEvents.Contains(word);

    private static bool HasFunction(string name, params Type[] parameters) =>
        typeof(TutorialFunctions).GetMethod(name, parameters)?.DeclaringType == typeof(TutorialFunctions);
}
