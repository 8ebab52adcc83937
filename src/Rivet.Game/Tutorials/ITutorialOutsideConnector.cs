namespace Rivet.Game.Tutorials;

/// <summary>How the tutorial reaches the things that its scripts name.</summary>
public interface ITutorialOutsideConnector
{
    Transform? GetWorldObject(string method);

    RectTransform? GetUIRectTransform(string objectPath);

    void CallStartFunction(string startFunction);

    void CallFinishFunction(string finishFunction);
}
