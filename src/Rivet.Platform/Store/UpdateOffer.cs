namespace Rivet.Platform.Store;

/// <summary>What a sheet tells the player about an update. The size may be 0, for unknown.</summary>
public sealed record UpdateOffer(int VersionCode, ulong TotalBytes);
