namespace Rivet.Platform.Attribution;

/// <summary>Hears where the install, or this opening of the game, came from. The data are JSON objects.</summary>
public interface IConversionDataListener
{
    void onConversionDataSuccess(string conversionData);

    void onConversionDataFail(string error);

    void onAppOpenAttribution(string attributionData);

    void onAppOpenAttributionFailure(string error);
}
