using Vornex.Core.Runtime.Events;

namespace Vornex.Ads;

/// <summary>A native advert is ready, for modules that support them.</summary>
public sealed class NativeAdsLoadedEvent : GameEvent;
