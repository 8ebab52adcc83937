namespace Rivet.Game.Tutorials;

/// <summary>One thing that a tutorial says or points at, from one trigger word until another.</summary>
public sealed class TutorialStep
{
    /// <summary>For the author alone.</summary>
    public string title = "";
    public string description = "";

    public bool useGuideMask;
    public Color maskColor = Color.Black;
    public Vector2 guideMaskTargetSize = new(256);

    public bool showHand;

    /// <summary>Seconds before the hand shows and the mask opens its hole.</summary>
    public float waitToShowTime;

    /// <summary>The hand points at what <see cref="getWorldObjectMethod"/> finds, not at <see cref="uiObjectPath"/>.</summary>
    public bool isPointToWorldObject;
    public string getWorldObjectMethod = "";
    public string uiObjectPath = "";

    /// <summary>Moves the mask's hole; and the hand too, when it points into the world.</summary>
    public Vector2 handOffset;
    public float handRotation;
    public string handAnimation = "";

    public string startTrigger = "";
    public string startFunction = "";
    public string finishTrigger = "";
    public string finishFunction = "";
}
