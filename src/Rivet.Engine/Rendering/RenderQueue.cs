namespace Rivet.Engine.Rendering;

/// <summary>A camera draws lower queues first.</summary>
public static class RenderQueue
{
    /// <summary>Behind everything, wherever it stands.</summary>
    public const int Background = 1000;

    public const int Opaque = 2000;

    /// <summary>From here on things are blended, the farthest first.</summary>
    public const int SeeThrough = 3000;
}
