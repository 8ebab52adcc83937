/*
 * Runs the rating prompt, from SetInfo, which clears the stars and books the showing, to
 * ClosePanel, which hides it and runs the callback. Star buttons only record a choice; the confirm
 * button acts on it. Fewer than five stars just close the prompt, while five also start a routine
 * that requests a review from the store and launches it. SetCallback only stores the callback, so
 * it has to be called before the prompt closes.
 */
using Rivet.Engine.Rendering;
using Rivet.Engine.UI;
using Rivet.Game.Data;
using Rivet.Game.Gameplay;
using Rivet.Platform.Store;
using Vornex.UI;

namespace Rivet.Game.UI;

/// <summary>Asks for one to five stars, and hands a player who gives five to the store's review.</summary>
public sealed class RateMePanel : BaseUI
{
    private const int MostStars = 5;
    private const float WaitToShowTime = 2;

    public Sprite sprStarActive = null!;
    public Sprite sprStarInactive = null!;
    public List<Image> _iconStar = [];

    /// <summary>The confirm button, shown once a star has been chosen.</summary>
    public SceneObject _gYes = null!;

    public List<Button> rateButtons = [];
    public Button okBtn = null!;

    /// <summary>Runs once, however the prompt is closed.</summary>
    public Action? onCloseDialog;

    private ReviewInfo? _reviewInfo;
    private int _index;

    public void SetCallback(Action? onClose) => onCloseDialog = onClose;

    public Sprite GetSpriteStar(bool isActive) => isActive ? sprStarActive : sprStarInactive;

    public void SetInfo()
    {
        // Zero stars puts out the stars of an earlier showing and hides the confirm button until a
        // new choice is made.
        OnClickStar(0);
        GameController.I.AfterSecondsInLevel(WaitToShowTime, Show);
    }

    /// <param name="index">The number of stars.</param>
    public void OnClickStar(int index)
    {
        _index = index;
        _gYes.SetActive(index > 0);
        // The number of stars is compared with zero-based places: for 3, places 0, 1 and 2 light
        // up and the rest go dark.
        for (var i = 0; i < _iconStar.Count; i++)
        {
            _iconStar[i].Sprite = GetSpriteStar(i < index);
        }
    }

    public void OnClickYes()
    {
        // A click that arrives when the prompt is not visible would otherwise rate and close a
        // second time.
        if (!IsVisible())
        {
            return;
        }

        Log.Info($"Index {_index}!");
        // Set for any confirmed number of stars, not just for five; closing without confirming
        // leaves it as it was.
        GameData.Player.hasRated = true;
        if (_index < MostStars)
        {
            Log.Info("Your review has helped us to improve the game better \nWishing you a very happy new day");
            ClosePanel();
        }
        else
        {
            RateGameToStore();
        }
    }

    public void RateGameToStore()
    {
        Log.Info("Rate Game!");
        // The routine is only started here: the prompt closes and its callback runs without
        // waiting for the store to finish.
        StartRoutine(StartShowRating());
        ClosePanel();
    }

    public void ClosePanel()
    {
        Hide();
        // Taken out and cleared before it is invoked, so a second close runs nothing, and a
        // callback that sets a new one does not have it wiped afterwards.
        var onClose = onCloseDialog;
        onCloseDialog = null;
        onClose?.Invoke();
    }

    protected override void OnStart()
    {
        okBtn.Clicked += OnClickYes;
        foreach (var (i, button) in rateButtons.Index())
        {
            // The button at place 0 stands for one star, hence the added one.
            button.Clicked += () => OnClickStar(i + 1);
        }
    }

    protected override void OnDestroy() => rateButtons.ForEach(button => button.RemoveClickListeners());

    private IEnumerator<Wait> StartShowRating()
    {
        Log.Info("StartShowRating start");
        // Info already held is used as it is; otherwise the nested routine fetches it first and
        // leaves it in _reviewInfo.
        if (_reviewInfo is null)
        {
            yield return Wait.For(StartRequestReviewFlow());
        }

        var launch = StoreSdk.Reviews.LaunchReviewFlow(_reviewInfo);
        yield return Wait.Until(() => launch.IsDone);
        // Dropped whether or not the launch succeeded, so the next run requests fresh info.
        _reviewInfo = null;
        Log.Info(launch.IsSuccessful ? "StartShowRating end" : $"RATElaunchFlowOperation.Error: {launch.Error}");
    }

    private IEnumerator<Wait> StartRequestReviewFlow()
    {
        Log.Info("StartRequestReviewFlow start");
        var request = StoreSdk.Reviews.RequestReviewFlow();
        yield return Wait.Until(() => request.IsDone);
        _reviewInfo = request.Result;
        Log.Info(request.IsSuccessful ? "StartRequestReviewFlow end" : $"RATErequestFlowOperation.Error: {request.Error}");
    }
}
