namespace Rivet.Game.UI;

/// <summary>How the hand overlay behaves. The game itself never changes these, and as they start it does nothing.</summary>
public sealed class HandSwitches
{
    public bool isShowHand;
    public bool isHandShadow;

    /// <summary>The hand stays with the pointer between presses too.</summary>
    public bool isHandFollowMouse;
    public Vector2 handOffset;
    public float handRotation;

    /// <summary>In editor mode, lines mark what a recording of <see cref="frameSize"/> would hold.</summary>
    public bool isFrame16x9;
    public Vector2Int frameSize = new(9, 16);

    /// <summary>The style: counted from 1 until the controller starts, and from 0 afterwards.</summary>
    public int handTypeIndex = 1;
}
