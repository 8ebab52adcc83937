using Rivet.Engine.UI;

namespace Rivet.Game.UI;

/// <summary>One place in a row of dots.</summary>
public sealed class PageDot : Component
{
    /// <summary>Shown while the dot is on.</summary>
    public Image dot = null!;

    /// <summary>The link to the next dot.</summary>
    public SceneObject? connector;

    public void SetActive(bool isActive, bool hasConnector)
    {
        Owner.SetActive(isActive);
        connector?.SetActive(hasConnector);
    }

    public void SetOn(bool isOn) => dot.Owner.SetActive(isOn);
}
