namespace Rivet.Platform.Store;

/// <summary>A request whose success brings a record.</summary>
public sealed class StoreQuery<TResult> : StoreOperation
    where TResult : class
{
    /// <summary>Null until the query has succeeded.</summary>
    public TResult? Result { get; private set; }

    public void Succeed(TResult result)
    {
        if (!IsDone)
        {
            Result = result;
            Finish();
        }
    }
}
