namespace Vornex.Core.Runtime.Singletons;

/// <summary>A singleton whose authored fields hold interfaces. A missing template is only a warning for it.</summary>
public abstract class SerializedSingleton<T> : Singleton<T>, ISerializedSingleton
    where T : SerializedSingleton<T>;
