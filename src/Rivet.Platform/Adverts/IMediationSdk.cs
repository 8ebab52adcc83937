namespace Rivet.Platform.Adverts;

/// <summary>An advert mediation. It calls back on the main thread, and never from within the call that was the cause.</summary>
public interface IMediationSdk
{
    event Action<AdvertNotice, AdvertInfo>? Noticed;

    string CountryCode { get; }

    void SetSdkKey(string key);

    void SetVerboseLogging(bool isVerbose);

    void Initialize(Action onReady);

    /// <summary>Loads a full-screen advert.</summary>
    void Load(AdvertFormat format, string unitId);

    bool IsReady(AdvertFormat format, string unitId);

    /// <summary>Shows a full-screen advert. It ends as hidden or with a display failure.</summary>
    void Show(AdvertFormat format, string unitId);

    /// <summary>Creates a banner or a medium rectangle, hidden.</summary>
    void CreateView(AdvertFormat format, string unitId, AdvertPosition position);

    void SetViewBackground(AdvertFormat format, string unitId, Color color);

    void StartAutoRefresh(AdvertFormat format, string unitId);

    void MoveView(AdvertFormat format, string unitId, AdvertPosition position);

    void ShowView(AdvertFormat format, string unitId);

    void HideView(AdvertFormat format, string unitId);

    void ShowDebugger();
}
