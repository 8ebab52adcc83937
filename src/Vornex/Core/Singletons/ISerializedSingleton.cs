namespace Vornex.Core.Runtime.Singletons;

/// <summary>Lets the static look-up tell a <see cref="SerializedSingleton{T}"/> by its type alone.</summary>
internal interface ISerializedSingleton;
