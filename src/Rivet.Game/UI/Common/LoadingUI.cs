using Vornex.UI;

namespace Rivet.Game.UI;

/// <summary>Covers the screen while one action runs, with a short wait on either side so that it never just flashes.</summary>
public sealed class LoadingUI : BaseUI
{
    private const float PauseSeconds = 0.5f;

    private Wait? _coLoadAction;

    public void ShowLoading(IEnumerator<Wait> routine) => ShowDuring(Wait.For(routine));

    public void ShowLoading(Task task) => ShowDuring(Wait.Until(() => task.IsCompleted));

    public override void OnInAnimationFinish() => StartRoutine(Load());

    public override void OnOutAnimationFinish()
    {
        // Shown again while it was leaving, it already holds the next action.
        if (!IsVisible())
        {
            _coLoadAction = null;
        }
    }

    private void ShowDuring(Wait action)
    {
        _coLoadAction = action;
        Show();
    }

    private IEnumerator<Wait> Load()
    {
        if (_coLoadAction is { } action)
        {
            yield return Wait.Seconds(PauseSeconds);
            yield return action;
        }

        yield return Wait.Seconds(PauseSeconds);
        Hide();
    }
}
