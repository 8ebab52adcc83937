namespace Rivet.Platform.Adverts;

/// <summary>A mediation that serves the game's own adverts through an <see cref="IAdvertView"/>. It needs no key.</summary>
public sealed partial class LocalMediation : IMediationSdk
{
    private const string NetworkName = "Local";

    // The first frame after a stall or a spell in the background spans time in which nobody watched.
    private const float LongestWatchedFrame = 0.5f;

    private readonly List<AdvertUnit> _units = [];
    private bool _isVerbose;
    private AdvertUnit? _cardUnit;

    public LocalMediation() => Host.Current.Ending += CloseCardAsTheGameEnds;

    public event Action<AdvertNotice, AdvertInfo>? Noticed;

    public static LocalMediation Instance => Host.Current.Local<LocalMediation>();

    public IAdvertView? View { get; set; }

    /// <summary>The full-screen advert that is up.</summary>
    public AdvertCard? Card { get; private set; }

    /// <summary>Whether a show has been asked for and not answered yet.</summary>
    public bool IsCardComing { get; private set; }

    public IReadOnlyList<AdvertUnit> Units => _units;
    public string CountryCode => "US";

    public MediationReply StartReply { get; set; } = MediationReply.Prompt;
    public MediationReply ShowReply { get; set; } = MediationReply.Prompt;

    // Three loads in a row must fit between the end of start-up and the end of the splash.
    public Func<AdvertFormat, MediationReply> LoadReply { get; set; } = _ => MediationReply.After(150);

    public void SetSdkKey(string key) { }

    public void SetVerboseLogging(bool isVerbose) => _isVerbose = isVerbose;

    public void Initialize(Action onReady) => StartReply.Deliver(onReady);

    public void Load(AdvertFormat format, string unitId)
    {
        var unit = UnitOf(format, unitId);
        if (unit.Supply != AdvertUnitState.Ready)
        {
            unit.Supply = AdvertUnitState.Loading;
        }

        var reply = LoadReply(format);
        reply.Deliver(() => EndLoad(unit, reply.Fails));
    }

    public bool IsReady(AdvertFormat format, string unitId) => UnitOf(format, unitId).Supply == AdvertUnitState.Ready;

    public void Show(AdvertFormat format, string unitId)
    {
        var unit = UnitOf(format, unitId);
        var wasReady = unit.Supply == AdvertUnitState.Ready;
        if (wasReady)
        {
            unit.Supply = AdvertUnitState.Idle;
        }

        var reply = ShowReply;
        IsCardComing = !reply.Hangs;
        reply.Deliver(() =>
        {
            IsCardComing = false;
            if (wasReady && !reply.Fails && Card is null)
            {
                RunCard(unit).Forget();
            }
            else
            {
                Notify(AdvertNotice.DisplayFailed, unit, "The advert could not be shown.");
            }
        });
    }

    public void ShowDebugger() => View?.ShowDebugger(_units);

    private static double RevenueOf(AdvertFormat format) => format switch
    {
        AdvertFormat.Rewarded => 0.018,
        AdvertFormat.Interstitial => 0.011,
        AdvertFormat.AppOpen => 0.006,
        AdvertFormat.MediumRectangle => 0.001,
        _ => 0.0004,
    };

    private void EndLoad(AdvertUnit unit, bool fails)
    {
        var error = !Host.Current.Settings.IsNetworkReachable() ? "No connection." : fails ? "No fill." : null;
        if (error is null || unit.Supply == AdvertUnitState.Ready)
        {
            unit.Supply = AdvertUnitState.Ready;
            Notify(AdvertNotice.Loaded, unit);
        }
        else
        {
            unit.Supply = AdvertUnitState.Failed;
            Notify(AdvertNotice.LoadFailed, unit, error);
        }
    }

    private async Task RunCard(AdvertUnit unit)
    {
        var card = Card = new AdvertCard(unit.Format);
        _cardUnit = unit;
        unit.IsShowing = true;
        View?.ShowCard(card);
        Notify(AdvertNotice.RevenuePaid, unit);

        await Delay.NextFrame;
        while (!card.IsCloseRequested)
        {
            var wasEarned = card.IsRewardEarned;
            card.Watch(Host.Current.IsPaused ? 0 : MathF.Min(Time.UnscaledDelta, LongestWatchedFrame));
            if (card.IsRewardEarned && !wasEarned)
            {
                Notify(AdvertNotice.RewardReceived, unit);
            }

            await Delay.NextFrame;
        }

        TakeDown(card);
    }

    // No frame follows to take the card down when the player's close would, and a reward that was earned would be lost with
    // it: the card is closed at once, as the player could close it now. One that was not earned is forgone, as by any
    // early close.
    private void CloseCardAsTheGameEnds()
    {
        if (Card is { } card)
        {
            card.RequestClose();
            if (card.IsCloseRequested)
            {
                TakeDown(card);
            }
        }
    }

    // Once, whichever comes first: the player's close in a frame or the end of the game.
    private void TakeDown(AdvertCard card)
    {
        if (Card != card || _cardUnit is not { } unit)
        {
            return;
        }

        (Card, _cardUnit) = (null, null);
        unit.IsShowing = false;
        View?.HideCard();
        Notify(AdvertNotice.Hidden, unit);
    }

    private AdvertUnit UnitOf(AdvertFormat format, string id)
    {
        foreach (var unit in _units)
        {
            if (unit.Format == format && unit.Id == id)
            {
                return unit;
            }
        }

        _units.Add(new AdvertUnit(format, id));
        return _units[^1];
    }

    private void Notify(AdvertNotice notice, AdvertUnit unit, string error = "")
    {
        if (_isVerbose)
        {
            Log.Info($"Mediation: {unit.Format} {unit.Id} {notice}");
        }

        try
        {
            Noticed?.Invoke(notice, new AdvertInfo(unit.Format, unit.Id)
            {
                NetworkName = NetworkName,
                Revenue = RevenueOf(unit.Format),
                ErrorMessage = error,
            });
        }
        catch (Exception exception)
        {
            // A failing listener must not leave a card on the screen that nothing will take down.
            Log.Failure(exception);
        }
    }
}
