namespace Rivet.Engine.Tweens;

public enum LoopType
{
    /// <summary>Every loop runs from the start to the end.</summary>
    Restart,

    /// <summary>Every second loop runs backwards, so there and back is two loops.</summary>
    Yoyo,

    /// <summary>Every loop goes on from where the last ended.</summary>
    Incremental,
}
