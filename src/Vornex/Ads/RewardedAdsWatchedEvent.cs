using Vornex.Core.Runtime.Events;

namespace Vornex.Ads;

/// <summary>For games that announce a rewarded advert watched to its end.</summary>
public sealed class RewardedAdsWatchedEvent : GameEvent;
