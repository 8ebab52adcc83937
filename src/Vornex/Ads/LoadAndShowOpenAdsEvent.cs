using Vornex.Core.Runtime.Events;

namespace Vornex.Ads;

/// <summary>The game came back to the foreground while periodic loading was off.</summary>
public sealed class LoadAndShowOpenAdsEvent : GameEvent;
