namespace Rivet.Platform.Adverts;

/// <summary>A full-screen advert while it is on the screen.</summary>
public sealed class AdvertCard(AdvertFormat format)
{
    /// <summary>Seconds before an interstitial or an app-open advert may be closed.</summary>
    public const float CloseTime = 2;

    /// <summary>Seconds that a rewarded advert must be watched.</summary>
    public const float RewardTime = 5;

    private float _watched;

    public AdvertFormat Format => format;

    /// <summary>A rewarded advert can be left at any time, at the cost of its reward.</summary>
    public float SecondsToClose => format == AdvertFormat.Rewarded ? 0 : MathF.Max(0, CloseTime - _watched);

    public float SecondsToReward => format == AdvertFormat.Rewarded ? MathF.Max(0, RewardTime - _watched) : 0;
    public bool CanClose => SecondsToClose <= 0;
    public bool IsRewardEarned => format == AdvertFormat.Rewarded && SecondsToReward <= 0;

    internal bool IsCloseRequested { get; private set; }

    /// <summary>Has the card taken down in the next frame. It is ignored until <see cref="CanClose"/>.</summary>
    public void RequestClose() => IsCloseRequested |= CanClose;

    internal void Watch(float seconds) => _watched += seconds;
}
