using Rivet.Engine.UI;
using Rivet.Platform.Adverts;
using Rivet.Scenes.Theming;
using static Rivet.Scenes.Theming.Widgets;

namespace Rivet.Scenes.Adverts;

/// <summary>
/// The full-screen advert, in its three formats: the advertiser's poster under the frame that every advert wears, with
/// its mark, its countdown and its close. It only shows the card's state; the mediation keeps the time. What a reward
/// brings is for the game's own screens to say once the card is gone.
/// </summary>
internal sealed class AdvertCardView : Component
{
    // Made once, so that a second's tick costs no text.
    private static readonly string[] RewardIn = Counting("Reward in", AdvertCard.RewardTime);
    private static readonly string[] ContinueIn = Counting("Continue in", AdvertCard.CloseTime);

    private readonly Text _status = Label("", 40).Stretched(20, 4, 20, 0).Named("Status");
    private readonly Image _countdown = Pill(330).Named("Countdown");
    private readonly Text _warning =
        Label("Close it sooner and there is no reward.", TextSize.Small + 4, Poster.Brand).Wide(940).Named("Warning");

    private readonly Slider _progress = ProgressBar(900, 48, Theme.Advert);
    private readonly GlossyButton _close;
    private readonly Pulse _invitation;
    private AdvertCard _card = null!;
    private int _secondsShown;

    private AdvertCardView()
    {
        _close = CloseButton(Close);
        _invitation = _close.Owner.Add<Pulse>();
    }

    private bool IsRewarded => _card.Format == AdvertFormat.Rewarded;
    private float SecondsLeft => IsRewarded ? _card.SecondsToReward : _card.SecondsToClose;

    public static AdvertCardView Create()
    {
        var view = new AdvertCardView();
        var frame = Group(
            AdvertView.Mark("Advertisement", 320).At(Anchor.TopLeft, 204, -100),
            view._countdown.With(view._status).At(Anchor.TopRight, -345, -100),
            view._close.At(Anchor.TopRight, -100, -100),
            view._warning.At(Anchor.Bottom, 0, 190),
            view._progress.At(Anchor.Bottom, 0, 110)).Named("Advert frame");
        frame.Owner.Add<SafeArea>();

        return Overlay(SortingOrders.AdvertCard, Poster.Full(), frame).Named("Advert card").Owner.Add(view);
    }

    public void Show(AdvertCard card)
    {
        _card = card;
        _secondsShown = -1;
        Owner.SetActive(true);
        OnLateFrame();
    }

    protected override void OnLateFrame()
    {
        _progress.Value = 1 - SecondsLeft / (IsRewarded ? AdvertCard.RewardTime : AdvertCard.CloseTime);
        var seconds = (int)MathF.Ceiling(SecondsLeft);
        if (seconds == _secondsShown)
        {
            return;
        }

        _secondsShown = seconds;
        var isOver = seconds == 0;
        _status.Value = (IsRewarded, isOver) switch
        {
            (true, false) => RewardIn[seconds],
            (true, true) => "Reward earned",
            (false, false) => ContinueIn[seconds],
            (false, true) => "",
        };
        _status.Color = isOver ? Palette.GoTop : Color.White;
        _countdown.Owner.SetActive(IsRewarded || !isOver);
        _progress.Owner.SetActive(!isOver);
        _warning.Owner.SetActive(IsRewarded && !isOver);
        _close.Owner.SetActive(_card.CanClose);

        // Once nothing is left to wait for, the close is the way on.
        _invitation.Enabled = isOver;
        _close.Transform.LocalScale = Vector3.One;
    }

    private static string[] Counting(string words, float seconds) =>
        [.. Enumerable.Range(0, (int)MathF.Ceiling(seconds) + 1).Select(second => $"{words} {second}")];

    private void Close() => _card.RequestClose();
}
