namespace Rivet.Platform.Store;

/// <summary>A request to the store, which answers in a later frame. A routine polls <see cref="IsDone"/>.</summary>
public class StoreOperation
{
    public bool IsDone { get; private set; }

    public StoreErrorCode Error { get; protected set; }

    public bool IsSuccessful => IsDone && Error == StoreErrorCode.NoError;

    public event Action? Completed;

    /// <summary>Only the first ending counts.</summary>
    public void Finish(StoreErrorCode error = StoreErrorCode.NoError)
    {
        if (IsDone)
        {
            return;
        }

        Error = error;
        IsDone = true;
        Completed?.Invoke();
    }
}
