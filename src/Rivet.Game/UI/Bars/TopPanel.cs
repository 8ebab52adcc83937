using Vornex.UI;

namespace Rivet.Game.UI;

/// <summary>The bar with the coin counter, which shows for as long as any screen asks for it.</summary>
public sealed class TopPanel : BaseUI
{
    /// <summary>Where flying coins land.</summary>
    public RectTransform coinPos = null!;
    public ResourceItemUI coinItemUI = null!;

    private readonly List<BaseUI> openFromUIs = [];

    public void CheckShow(BaseUI openFromUI)
    {
        openFromUIs.Add(openFromUI);
        Show();
    }

    public void CheckHide(BaseUI openFromUI)
    {
        openFromUIs.Remove(openFromUI);
        if (openFromUIs is [])
        {
            Hide();
        }
    }
}
