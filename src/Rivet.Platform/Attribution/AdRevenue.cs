namespace Rivet.Platform.Attribution;

/// <summary>What one impression earned, and through whom.</summary>
public sealed record AdRevenue(
    string MonetizationNetwork,
    string MediationNetwork,
    double Revenue,
    string Currency,
    IReadOnlyDictionary<string, string> Extras);
