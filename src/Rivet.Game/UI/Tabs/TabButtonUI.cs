/*
 * Connects a button to its tab index and gives it the look of a chosen or unchosen tab. The owner
 * calls SetInfo to wire the click and SetActiveTab to switch the look; subclasses extend the
 * virtual methods.
 */
using Rivet.Engine.UI;

namespace Rivet.Game.UI;

/// <summary>One button of a <see cref="TabsUI"/>.</summary>
public class TabButtonUI : Component
{
    public Button uiButton = null!;

    /// <summary>What the <see cref="transition"/> tints or swaps.</summary>
    public Image? uiImage;
    public LockState lockState = LockState.Unlock;
    public ButtonTransition transition;
    public ColorBlock m_Colors = ColorBlock.Default;
    public SpriteState m_SpriteState;
    public int index;

    public void SetInfo(int index, Action<int> onClicked)
    {
        this.index = index;
        // Lets SetInfo run again without one click being reported twice.
        uiButton.RemoveClickListeners();
        uiButton.Clicked += () => onClicked(index);
    }

    public void SetActiveTab(bool isActive)
    {
        // The chosen tab takes no clicks. A locked one still does, which is how OnLockClicked can
        // be reached.
        uiButton.Interactable = !isActive;
        SetActiveEffect(isActive);
    }

    public virtual void SetLockState(LockState state) => lockState = state;

    public virtual void SetActiveEffect(bool isActive)
    {
        if (transition is ButtonTransition.ColorTint)
        {
            uiImage?.Color = isActive ? m_Colors.Normal : m_Colors.Disabled;
        }
        else if (transition is ButtonTransition.SpriteSwap)
        {
            uiImage?.Sprite = isActive ? m_SpriteState.Selected : m_SpriteState.Disabled;
        }
    }

    public virtual void OnLockClicked() { }
}
