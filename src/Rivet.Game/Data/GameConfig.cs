using Rivet.Engine.Rendering;
using Vornex.Core.Runtime.Extensions;
using Vornex.Core.Runtime.Services;
using Vornex.RemoteConfig;

namespace Rivet.Game.Data;

/// <summary>The game's tuning. Read it at each use: remote values and tutorials change it. Times are seconds.</summary>
public sealed class GameConfig : Asset, IRemoteConfigGetter
{
    public int rewardCoinPerLevel = 10;
    public int rewardPiggyBankPerLevel = 100;

    public int totalBoxPerLevel;
    public int unlockedBoxPerLevel;
    public int initWaitingSlotCount;
    public int maxWaitingSlotCount;
    public int screwPerBox;

    /// <summary>Which screw model is in use, counted from 1.</summary>
    public int screwModelOption = 1;

    public float minScale = 1;
    public float maxScale = 1.5f;
    public float rotateSpeed;
    public float slowDownRotateSpeed;
    public bool autoRotate = true;
    public float waitToRotateTime;
    public float autoRotateSpeed = 1;

    // A shake is read in g, while pieces fall at the world's own gravity. The content sizes this to that gravity, so that a
    // shake past the threshold slides a loose piece over what it lies on, and one of 2 g lifts it off.
    public float accelerationForceMultiplier = 1;
    public float accelerationMagnitudeThreshold = 1;
    public float rotateForceMultiplier = 2;
    public float waveAppearTime = 1;

    // The capsule in front of a screw's head that must be clear for it to come out.
    public float screwLength = 1;
    public float screwRadius = 1;

    // The three phases of a flight: out of the piece, across, into the hole.
    public float screwOutTime = 0.3f;
    public float moveToBoxTime = 0.5f;
    public float screwInBoxTime = 0.3f;

    /// <summary>From how many sides a screw is looked at to judge how covered it is.</summary>
    public float layerCheckDirectionCount = 8;

    // What makes a screw, and then a colour, count as hard when the next box is chosen.
    public int freeScrewScore = -5;
    public int coverScrewScore = 1;
    public int emptySlotInBoxScore = 1;
    public int screwInWaitingListScore = 1;
    public int remainBoxScore = -3;

    public bool isSameColorAllowed;
    public bool difficultyAdaptive;

    // In parallel, by colour index.
    public List<Material> screwMaterials = [];
    public List<Material> glassMaterials = [];
    public List<Sprite> boxSprites = [];
    public List<Sprite> boxCoverSprites = [];

    public Material transparentMaterial = null!;
    public float transparentAlpha = 0.5f;
    public List<Color> difficultyColors = [];

    public int bannerStartLevel = 2;
    public int interStartLevel = 2;
    public int interCapping = 60;
    public int interRewardInterval = 30;
    public bool interOnWinNext;
    public bool aoAEnable = true;
    public int aoAStartSession = 2;
    public int aoACapping = 60;
    public bool connectionEnable;
    public int connectionEnableStartLevel = 2;

    // Rewarded adverts per level, from boosterAdsCapStartLevel on.
    public int addBoxAdsLevelCap = 20;
    public int addHoleAdsLevelCap = 20;
    public int hammerAdsLevelCap = 20;
    public int brushAdsLevelCap = 20;
    public int reviveAdsLevelCap = 20;
    public int boosterAdsCapStartLevel = 5;

    public Dictionary<GameFeatureType, int> featureUnlockLevels = [];
    public int showPopupRateStartLevel = 4;
    public int showPopupRateInterval = 4;
    public int piggyBankOfferLevelInterval = 2;

    public void GetRemoteConfig()
    {
        var remote = ServiceManager.Require<RemoteConfigService>();
        bannerStartLevel = remote.GetInt(RemoteConfigParameters.BannerStartLevel);
        interStartLevel = remote.GetInt(RemoteConfigParameters.InterStartLevel);
        interCapping = remote.GetInt(RemoteConfigParameters.InterCapping);
        interRewardInterval = remote.GetInt(RemoteConfigParameters.InterRewardInterval);
        interOnWinNext = remote.GetBool(RemoteConfigParameters.InterOnWinNext);
        aoAEnable = remote.GetBool(RemoteConfigParameters.AppOpenEnable);
        aoAStartSession = remote.GetInt(RemoteConfigParameters.AppOpenStartSession);
        aoACapping = remote.GetInt(RemoteConfigParameters.AppOpenCapping);
        addBoxAdsLevelCap = remote.GetInt(RemoteConfigParameters.RewardAdsAddBox);
        addHoleAdsLevelCap = remote.GetInt(RemoteConfigParameters.RewardAdsAddHole);
        hammerAdsLevelCap = remote.GetInt(RemoteConfigParameters.RewardAdsHammer);
        brushAdsLevelCap = remote.GetInt(RemoteConfigParameters.RewardAdsBrush);
        reviveAdsLevelCap = remote.GetInt(RemoteConfigParameters.RewardAdsRevive);
        boosterAdsCapStartLevel = remote.GetInt(RemoteConfigParameters.BoosterAdsCapStartLevel);
        piggyBankOfferLevelInterval = remote.GetInt(RemoteConfigParameters.PiggyShowFrequency);
        connectionEnable = remote.GetBool(RemoteConfigParameters.ConnectionEnable);
        connectionEnableStartLevel = remote.GetInt(RemoteConfigParameters.ConnectionEnableStartLevel);
        showPopupRateStartLevel = remote.GetInt(RemoteConfigParameters.RatingLevelShow);
        showPopupRateInterval = remote.GetInt(RemoteConfigParameters.RatingLevelInterval);
        difficultyAdaptive = remote.GetBool(RemoteConfigParameters.DiffAdaptActive);
    }

    /// <summary>The level at which a feature opens; 0 for one that is open from the start.</summary>
    public int GetLevelUnlock(GameFeatureType feature) => featureUnlockLevels.GetValueOrDefault(feature);

    /// <summary>Draws distinct colour indices, at most as many as there are colours.</summary>
    public List<int> GetColorIndexList(int colorCount, Random random)
    {
        List<int> indices = [.. Enumerable.Range(0, screwMaterials.Count)];
        indices.Shuffle(random);
        return [.. indices.Take(colorCount)];
    }

    public Material? GetScrewMaterial(int colorIndex) => screwMaterials.ElementAtOrDefault(colorIndex);

    public Material? GetGlassMaterial(int colorIndex) => glassMaterials.ElementAtOrDefault(colorIndex);

    public Sprite? GetBoxSprite(int colorIndex) => boxSprites.ElementAtOrDefault(colorIndex);

    public Sprite? GetBoxCoverSprite(int colorIndex) => boxCoverSprites.ElementAtOrDefault(colorIndex);

    public Color GetDifficultyColor(Difficulty difficulty) =>
        (int)difficulty < difficultyColors.Count ? difficultyColors[(int)difficulty] : Color.White;
}
