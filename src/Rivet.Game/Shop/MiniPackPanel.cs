namespace Rivet.Game.Shop;

/// <summary>A small offer of one fixed package inside another screen.</summary>
public abstract class MiniPackPanel : Component
{
    public MiniPackConfig config = new();
    public string packId = "";
    public MiniPackBundle package = null!;

    protected virtual bool IsOnOffer => config.AllowsOffers();

    /// <summary>Answers whether the offer could be filled.</summary>
    public bool Initialize(string id) => package.TrySetInfo(id);

    /// <summary>For the screen to call each time it opens.</summary>
    public void SetData()
    {
        package.ToggleVisible(IsOnOffer);
        if (IsOnOffer)
        {
            Initialize(packId);
        }
    }
}
