using Rivet.Engine.Rendering;
using Vornex.Core.Runtime.Extensions;

namespace Rivet.Game.Bootstraps;

/// <summary>A loading bar of holes that fill with screws, whose colours repeat in a random order.</summary>
public sealed class ScrewProgressBar : Component
{
    public required List<ProgressBarScrewHole> screwHoles;
    public required List<Sprite> _screwSprites;

    /// <param name="progress">From 0 to 1.</param>
    public void SetProgress(float progress)
    {
        var filled = MathF.Floor(screwHoles.Count * progress);
        for (var i = 0; i < screwHoles.Count; i++)
        {
            screwHoles[i].SetActive(i < filled);
        }
    }

    protected override void OnStart()
    {
        _screwSprites.Shuffle();
        for (var i = 0; i < screwHoles.Count; i++)
        {
            screwHoles[i].SetColor(_screwSprites[i % _screwSprites.Count]);
        }
    }
}
