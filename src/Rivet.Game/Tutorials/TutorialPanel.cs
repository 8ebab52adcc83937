using Rivet.Game.Data;
using Rivet.Game.GameEvents;
using Rivet.Game.Gameplay;
using Vornex.UI;

namespace Rivet.Game.Tutorials;

/// <summary>Runs the tutorials' scripts, step by step, on the words that the game raises.</summary>
public sealed partial class TutorialPanel : BaseUI
{
    private static readonly GameFeatureType[] GameFeatures = Enum.GetValues<GameFeatureType>();

    public ITutorialOutsideConnector outsideConnector = null!;
    public TutorialData tutorialData = null!;
    public EventChannel<string> tutorialTriggerEvent = null!;
    public string startLevelTrigger = "";
    public string finishLevelTrigger = "";
    public string autoTrigger = "";

    private List<TutorialStep>? tutorialSteps;
    private int curStepIndex = -1;
    private string currentFeature = "";

    // The saved level has already moved on when a script ends with the win.
    private int _scriptLevel;
    private bool _isInOwnFunction;

    public bool IsTutorial => CurrentStep is not null;

    /// <summary>The step that is in progress or awaited.</summary>
    public TutorialStep? CurrentStep =>
        tutorialSteps is { } steps && curStepIndex >= 0 && curStepIndex < steps.Count ? steps[curStepIndex] : null;

    private bool IsLevelScript => IsTutorial && currentFeature.Length == 0;

    public void OnTutorialTrigger(string trigger)
    {
        if (trigger == startLevelTrigger)
        {
            OnStartLevel(GameData.Player.level);
        }
        else if (trigger == finishLevelTrigger)
        {
            OnFinishLevel(GameData.Player.level);
        }
        else if (CurrentStep is { } step && step.finishTrigger == trigger)
        {
            FinishStep(step);
        }
        else
        {
            StartStep(trigger);
        }
    }

    /// <summary>Ends the script without recording it, and gives back all that it held.</summary>
    public void StopTutorial()
    {
        if (tutorialSteps is not null)
        {
            outsideConnector.CallFinishFunction(nameof(TutorialFunctions.ReleaseSwitches));
        }

        (tutorialSteps, curStepIndex, currentFeature) = (null, -1, "");
        HideAll();
    }

    protected override void OnEnable()
    {
        tutorialTriggerEvent.AddListener(OnTutorialTrigger);
        guideMask.Init();
    }

    protected override void OnDisable() => tutorialTriggerEvent.RemoveListener(OnTutorialTrigger);

    protected override void OnStart() => GameController.I.LevelCleared += OnLevelCleared;

    protected override void OnDestroy() => GameController.Instance?.LevelCleared -= OnLevelCleared;

    private void OnLevelCleared()
    {
        // A script that takes the player home clears the level itself, and goes on there.
        if (!_isInOwnFunction)
        {
            StopTutorial();
        }
    }

    private void OnStartLevel(int level)
    {
        StopTutorial();
        if (!GameData.Player.finishedTutorialLevels.Contains(level))
        {
            _scriptLevel = level;
            Begin(tutorialData.GetLevelTutorial(level), "", startLevelTrigger);
        }
    }

    private void OnFinishLevel(int level)
    {
        // A won level has nothing left to teach, and the win panel would wait for its script for ever.
        EndScript(isFinished: IsLevelScript);
        foreach (var feature in GameFeatures)
        {
            var name = feature.ToString();
            if (!GameData.Player.finishedFeatureTutorials.Contains(name) && GameData.Config.GetLevelUnlock(feature) == level)
            {
                Begin(tutorialData.GetFeatureTutorial(name), name, finishLevelTrigger);
                return;
            }
        }
    }

    private void Begin(List<TutorialStep>? script, string feature, string trigger)
    {
        if (script is [_, ..])
        {
            (tutorialSteps, curStepIndex, currentFeature) = (script, 0, feature);
            StartStep(trigger);
        }
    }

    private void StartStep(string trigger)
    {
        if (CurrentStep is { } step && step.startTrigger == trigger)
        {
            Present(step);
            CallOwn(outsideConnector.CallStartFunction, step.startFunction);
            Show();

            // Showing takes a frame, in which a click could slip past the mask between two steps.
            uiPanel.GroupSettings.BlocksInput = true;
        }
    }

    private void FinishStep(TutorialStep step)
    {
        CallOwn(outsideConnector.CallFinishFunction, step.finishFunction);
        HideAll();
        curStepIndex++;
        if (IsTutorial)
        {
            StartStep(autoTrigger);
        }
        else
        {
            EndScript(isFinished: true);
        }
    }

    private void EndScript(bool isFinished)
    {
        if (isFinished && currentFeature.Length == 0)
        {
            GameData.Player.finishedTutorialLevels.Add(_scriptLevel);
        }
        else if (isFinished)
        {
            GameData.Player.finishedFeatureTutorials.Add(currentFeature);
        }

        StopTutorial();
    }

    private void CallOwn(Action<string> call, string function)
    {
        _isInOwnFunction = true;
        try
        {
            call(function);
        }
        finally
        {
            _isInOwnFunction = false;
        }
    }
}
