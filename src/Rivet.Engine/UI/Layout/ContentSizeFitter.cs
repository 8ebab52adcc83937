namespace Rivet.Engine.UI;

/// <summary>Sizes its object, about its pivot, to just hold what the layout group on the same object arranges.</summary>
public sealed class ContentSizeFitter : LayoutController
{
    private LayoutGroup? _group;

    public bool FitWidth { get; set; }
    public bool FitHeight { get; set; } = true;

    internal override bool Apply()
    {
        if ((_group ??= Owner.Get<LayoutGroup>()) is not { IsRunning: true, PreferredSize: var preferred })
        {
            return false;
        }

        var rect = RectTransform;
        var growth = (preferred - rect.Size) * new Vector2(FitWidth ? 1 : 0, FitHeight ? 1 : 0);
        if (growth.LengthSquared() < 1e-4f)
        {
            return false;
        }

        rect.SizeDelta += growth;
        return true;
    }
}
