using Rivet.Engine.UI;
using Rivet.Platform.Adverts;
using Rivet.Scenes.Content;
using Rivet.Scenes.Theming;
using static Rivet.Scenes.Theming.Widgets;

namespace Rivet.Scenes.Adverts;

/// <summary>The full-screen advert, in its three formats. It only shows the card's state; the mediation keeps the time.</summary>
internal sealed class AdvertCardView : Component
{
    private readonly Text _heading = Label("", 92).Wide(940);
    private readonly Text _status = Label().Wide(900).Named("Status");
    private readonly Text _warning = Label("Close it sooner and there is no reward.", TextSize.Small + 4).Wide(900);
    private readonly Slider _progress = ProgressBar(640, 64, Theme.Advert);
    private readonly GlossyButton _close;
    private readonly GlossyButton _continue;
    private AdvertCard _card = null!;
    private int _secondsShown;

    private AdvertCardView()
    {
        _close = CloseButton(Close);
        _continue = Button("Continue", Theme.Go, Close).Sized(560, 150);
    }

    private bool IsRewarded => _card.Format == AdvertFormat.Rewarded;
    private float SecondsLeft => IsRewarded ? _card.SecondsToReward : _card.SecondsToClose;

    public static AdvertCardView Create()
    {
        var view = new AdvertCardView();
        var corners = Group(
            AdvertView.Mark("Advertisement", 320).At(Anchor.TopLeft, 204, -100),
            view._close.At(Anchor.TopRight, -100, -100));
        corners.Owner.Add<SafeArea>();

        return Overlay(
            SortingOrders.AdvertCard,
            Wall(),
            view._heading.At(0, 660),
            Frame(920, 560).At(0, -330),
            TipCarousel.Create(Page),
            view._status.At(0, -682),
            view._progress.At(0, -776),
            view._warning.At(0, -860),
            view._continue.At(0, -812),
            corners).Named("Advert card").Owner.Add(view);
    }

    /// <summary>Hides the game altogether, and stops every pointer.</summary>
    public static Image Wall() =>
        SceneObject.Ui("Wall").Add(new Image { Sprite = Art.Get("advert-backdrop") }).Stretched().Solid();

    public void Show(AdvertCard card)
    {
        _card = card;
        _heading.Value = card.Format switch
        {
            AdvertFormat.AppOpen => "Welcome back!",
            AdvertFormat.Rewarded => "Watch and earn!",
            _ => "Did you know?",
        };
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
            (true, false) => $"Reward in {seconds}",
            (true, true) => "Reward earned!",
            (false, false) => $"Continue in {seconds}",
            (false, true) => "",
        };
        _status.Color = isOver ? Palette.AdvertTop : Color.White;
        _continue.Label.Value = IsRewarded ? "Collect" : "Continue";
        _continue.At(0, IsRewarded ? -812 : -772).Owner.SetActive(isOver);
        _progress.Owner.SetActive(!isOver);
        _warning.Owner.SetActive(IsRewarded && !isOver);
        _close.Owner.SetActive(_card.CanClose);
    }

    private static EngineObject[] Page(Tip tip) =>
    [
        Picture(tip.Icon).Sized(460).At(0, 290).Owner.Add<Floating>(),
        Ribbon(tip.Title).At(0, -62),
        Picture(tip.Picture).At(0, -270),
        Ink(tip.Story).Wrapped(780, 130).At(0, -470),
    ];

    private void Close() => _card.RequestClose();
}
