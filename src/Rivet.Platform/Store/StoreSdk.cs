/*
 * Resolves each store interface through OutsideServices anew on every read, paired with
 * LocalStore.
 */
namespace Rivet.Platform.Store;

/// <summary>Reaches the current host's store.</summary>
public static class StoreSdk
{
    public static IStoreUpdates Updates => OutsideServices.Get<IStoreUpdates, LocalStore>();

    public static IStoreReviews Reviews => OutsideServices.Get<IStoreReviews, LocalStore>();
}
