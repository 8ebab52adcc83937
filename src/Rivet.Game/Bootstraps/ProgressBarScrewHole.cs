/*
 * Shows or hides the hole's screw, shrinking a newly shown one from 1.45 to full scale.
 */
using Rivet.Engine.Rendering;
using Rivet.Engine.Tweens;
using Rivet.Engine.UI;

namespace Rivet.Game.Bootstraps;

/// <summary>One hole of the loading bar.</summary>
public sealed class ProgressBarScrewHole : Component
{
    private const float DropScale = 1.45f;
    private const float DropTime = 0.15f;

    public required Image _screw;

    public void SetActive(bool isActive)
    {
        // ScrewProgressBar calls this on each progress step, so a screw already shown must not
        // start its drop again.
        if (isActive && !_screw.Owner.IsActive)
        {
            _screw.Transform.LocalScale = new Vector3(DropScale);
            _screw.Transform.TweenScale(1, DropTime);
        }

        _screw.Owner.SetActive(isActive);
    }

    public void SetColor(Sprite screwSprite) => _screw.Sprite = screwSprite;
}
