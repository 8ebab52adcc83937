using Vornex.Core.Runtime.Pooling;
using Vornex.UI;

namespace Rivet.Game.UI;

/// <summary>Where short messages to the player float up. Each lives on its own, so several may show at once.</summary>
public sealed class ToopTipPanel : BaseUI
{
    public const string NoAdvert = "Ads is not available! Please try again later";

    private const int PreloadCount = 5;

    /// <summary>A hidden message, built from a template, that marks where the others start.</summary>
    public FloatTextTooltip floatTextFullWagon = null!;

    public static void Say(string text) => UIMainManager.Panel<ToopTipPanel>().ShowTooltip(text);

    public void ShowTooltip(string text)
    {
        var message = floatTextFullWagon.Spawn(Vector3.Zero, uiPanel.Transform, PreloadCount)!;
        message.Transform.LocalPosition = floatTextFullWagon.Transform.LocalPosition;
        message.Owner.SetActive(true);
        message.SetDetail(text);

        // A reused copy keeps its old place among the others, and the newest must be the one that can be read.
        message.Transform.SetAsLastSibling();
    }
}
