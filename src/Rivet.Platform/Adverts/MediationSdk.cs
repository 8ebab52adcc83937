namespace Rivet.Platform.Adverts;

/// <summary>Reaches the current host's <see cref="IMediationSdk"/>.</summary>
public static class MediationSdk
{
    /// <summary>The setting of the environment that holds the SDK key.</summary>
    public const string KeySetting = "RIVET_ADS_SDK_KEY";

    public static IMediationSdk Current => OutsideServices.Get<IMediationSdk, LocalMediation>();
}
