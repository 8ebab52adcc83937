namespace Rivet.Platform.Store;

/// <summary>The store's leave to show its review sheet once.</summary>
public sealed class ReviewInfo
{
    internal bool IsUsed { get; set; }
}
