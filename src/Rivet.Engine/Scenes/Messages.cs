using System.Reflection;

namespace Rivet.Engine;

/// <summary>Calls public operations of components by name, for data that names what is to happen.</summary>
public static class Messages
{
    /// <summary>Calls the operation on one component; a component without it is an error in the log.</summary>
    public static void Call(this Component receiver, string operation, object? argument = null)
    {
        if (!TryCall(receiver, operation, argument))
        {
            Log.Error($"{receiver.GetType().Name} has no operation named {operation}");
        }
    }

    /// <summary>Calls the operation on those of the object's components that have it.</summary>
    public static void Send(this SceneObject receiver, string operation, object? argument = null)
    {
        foreach (var component in receiver.Components.ToArray())
        {
            TryCall(component, operation, argument);
        }
    }

    /// <summary>Like <see cref="Send"/>, for the object and everything below it.</summary>
    public static void Broadcast(this SceneObject receiver, string operation, object? argument = null)
    {
        foreach (var component in receiver.GetAllInChildren<Component>())
        {
            TryCall(component, operation, argument);
        }
    }

    private static bool TryCall(Component receiver, string operation, object? argument)
    {
        var type = receiver.GetType();
        var withArgument = argument is null ? null : type.GetMethod(operation, [argument.GetType()]);
        var method = withArgument ?? type.GetMethod(operation, []);
        method?.Invoke(receiver, BindingFlags.DoNotWrapExceptions, null, withArgument is null ? null : [argument], null);
        return method is not null;
    }
}
