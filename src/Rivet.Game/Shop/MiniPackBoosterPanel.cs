/*
 * InitializeData hides the offer until the player reaches the config's level, and otherwise fills
 * it through Initialize. That looks up the booster's package id, hands it to the bundle and, only
 * if the bundle accepts it, changes the look to match.
 */
using Rivet.Engine.Rendering;
using Rivet.Engine.UI;
using Rivet.Game.Data;

namespace Rivet.Game.Shop;

/// <summary>The booster popup's offer, whose package and look follow the booster. Each array is indexed by its type.</summary>
public sealed class MiniPackBoosterPanel : Component
{
    public MiniPackConfig config = new();
    public MiniPackBundle package = null!;
    public Image tagImg = null!;
    public Image iconImg = null!;
    public Image frameImg = null!;
    public List<Image> rewardFrameImgs = [];
    public Sprite[] tagSprites = [];
    public Sprite[] iconSprites = [];
    public Sprite[] frameSprites = [];
    public Sprite[] rewardFrameSprites = [];
    public Text tagText = null!;
    public Text desciptionText = null!;
    public TextStyle[] tagMats = [];
    public TextStyle[] desciptionMats = [];

    public void InitializeData(BoosterType boosterType)
    {
        if (!config.AllowsOffers())
        {
            package.ToggleVisible(false);
        }
        else if (Initialize(boosterType))
        {
            package.ToggleVisible(true);
        }
    }

    /// <summary>Answers whether the offer could be filled.</summary>
    public bool Initialize(BoosterType boosterType)
    {
        // A booster without a package yields a null id, which the bundle logs and refuses, so the
        // sprites and styles stay as they were.
        if (!package.TrySetInfo(PackageIds.ForBooster(boosterType)))
        {
            return false;
        }

        ChangeVisual((int)boosterType);
        return true;
    }

    /// <summary>
    /// The index is the booster's enum value, so each sprite and style array must be longer than
    /// the highest value used. An offer for a new booster needs an entry in all six, or the lookup
    /// throws.
    /// </summary>
    public void ChangeVisual(int index)
    {
        tagImg.Sprite = tagSprites[index];
        iconImg.Sprite = iconSprites[index];
        frameImg.Sprite = frameSprites[index];
        rewardFrameImgs.ForEach(frame => frame.Sprite = rewardFrameSprites[index]);
        tagText.Style = tagMats[index];
        desciptionText.Style = desciptionMats[index];
    }
}
