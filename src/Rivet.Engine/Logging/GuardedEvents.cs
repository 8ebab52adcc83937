namespace Rivet.Engine;

internal static class GuardedEvents
{
    /// <summary>Calls every listener. One that fails is logged and does not keep the others from hearing.</summary>
    public static void InvokeGuarded<T>(this Action<T>? listeners, T argument)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            try
            {
                listener(argument);
            }
            catch (Exception exception)
            {
                Log.Failure(exception);
            }
        }
    }
}
