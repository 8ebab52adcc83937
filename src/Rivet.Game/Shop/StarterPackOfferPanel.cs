using Rivet.Engine.UI;
using Rivet.Game.UI;

namespace Rivet.Game.Shop;

/// <summary>The starter pack's offer, in front of a turning glow.</summary>
public sealed class StarterPackOfferPanel : PackOfferPanel
{
    public Image glow = null!;

    public override void OnInAnimationStart() => glow.StartGlowLoop();

    public override void OnOutAnimationStart() => glow.StopGlowLoop();
}
