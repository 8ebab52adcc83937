namespace Rivet.Platform.Store;

/// <summary>Where the local store finds the view that draws its sheets.</summary>
public sealed class StoreSheets
{
    private IStoreView? _view;

    /// <summary>Without a view, every flow ends at once with an error.</summary>
    public static IStoreView? View
    {
        get => Host.Current.Local<StoreSheets>()._view;
        set => Host.Current.Local<StoreSheets>()._view = value;
    }
}
