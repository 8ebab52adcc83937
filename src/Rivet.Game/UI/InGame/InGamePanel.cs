using Rivet.Engine.Tweens;
using Rivet.Engine.UI;
using Rivet.Game.Boosters;
using Rivet.Game.Data;
using Rivet.Game.Effects;
using Rivet.Game.Gameplay;
using Vornex.Core.Runtime.Extensions;
using Vornex.Core.Runtime.Pooling;
using Vornex.Core.Runtime.Services;
using Vornex.UI;

namespace Rivet.Game.UI;

/// <summary>The display around a level. It shows no screws itself: it only counts what it is told.</summary>
public sealed class InGamePanel : BaseUI
{
    private const float TopInset = 20;
    private const float DotPitch = 50;
    private const int VfxPreloadCount = 3;

    public RectTransform topGroupTrans = null!;
    public CanvasGroup topGroupCanvas = null!;
    public Text levelTxt = null!;
    public Image levelBg = null!;
    public SceneObject breakPieceGo = null!;
    public CanvasGroup boostersGo = null!;
    public SceneObject menuButGo = null!;
    public Text buildTime = null!;
    public PageDotController waveDotController = null!;
    public RectTransform dotParent = null!;
    public float dotPanelExtra = 10;
    public Slider zoomSlider = null!;
    public Text zoomPercentTxt = null!;
    public SceneObject zoomGo = null!;
    public LevelIconProgress levelIconProgress = null!;
    public RectTransform progressPoint = null!;
    public Text progressTxt = null!;
    public Image progressImg = null!;
    public RectTransform starsJarRect = null!;
    public RectTransform tempStarStartPoint = null!;
    public Template<Vfx> tapVfxTemplate = null!;
    public int collectedScrewCount;

    /// <summary>The display is hidden for a screen recording.</summary>
    public bool isHideUI;

    private int _totalScrewCount;

    public void SetStartLevel(int level, Difficulty difficulty, int waveCount, int totalScrewCount)
    {
        _totalScrewCount = totalScrewCount;
        levelTxt.Value = $"Level: {level}";
        levelBg.Sprite = GameData.Sprites.GetLevelBgDifficultyBgSprite(difficulty);
        menuButGo.SetActive(true);

        dotParent.Owner.SetActive(waveCount > 1);
        if (waveCount > 1)
        {
            waveDotController.Initialize(waveCount, false);
            dotParent.SizeDelta = dotParent.SizeDelta.SetX(dotPanelExtra + DotPitch * waveCount);
            SetWave(0);
        }

        progressTxt.Value = zoomPercentTxt.Value = "0%";
        progressImg.FillAmount = collectedScrewCount = 0;
        levelIconProgress.SetLevelProgress(level);
    }

    public void SetWave(int waveIndex) => waveDotController.SetDot(waveIndex);

    public void SetFinishLevel() => menuButGo.SetActive(false);

    /// <summary>Counts one screw, and sends a star from a point of the screen to the jar.</summary>
    public void CastProgressStar(Vector2 screenPoint)
    {
        collectedScrewCount++;
        if (!isHideUI && RectTransform.ScreenToLocal(screenPoint) is { } local)
        {
            tempStarStartPoint.Position = Transform.ToWorldPoint(new Vector3(local, 0));
            UIMainManager.I.particleAttractor.CastParticle(
                tempStarStartPoint, progressPoint, 1, (int)UIParticleAttractorType.Star, OnLevelProgressChanged);
        }
    }

    public void OnLevelProgressChanged()
    {
        progressTxt.Value = $"{(collectedScrewCount * 100 + _totalScrewCount - 1) / _totalScrewCount}%";
        progressImg.FillAmount = (float)collectedScrewCount / _totalScrewCount;
        starsJarRect.KillTweens(complete: true);
        starsJarRect.TweenScale(1.1f, 0.1f).SetLoops(2, LoopType.Yoyo);
        tapVfxTemplate.Spawn(Vector3.Zero, uiPanel.Transform, VfxPreloadCount)?.Transform.Position = starsJarRect.Position;
    }

    public void SetUsingBreakPiece(bool b)
    {
        // While the interface is hidden for a recording, the bar would come back into the picture alone after the hammer.
        boostersGo.SetShown(!b && !isHideUI);
        breakPieceGo.SetActive(b);
    }

    public void CancelBreakPiece() => ServiceManager.Require<BoosterService>().CancelUseBooster(BoosterType.BreakPiece);

    public void OnSettingClick() => UIMainManager.Panel<SettingPanel>().SetInfo(true);

    public void ShowUIForMarketing(bool isShown)
    {
        // The bar stays away while the hammer waits for its piece, whose hint stands in its place, and returns after it.
        boostersGo.SetShown(isShown && !breakPieceGo.IsActive);
        topGroupCanvas.SetShown(isShown);
        buildTime.Owner.SetActive(isShown);
        zoomGo.SetActive(isShown);
        isHideUI = !isShown;
    }

    public void OnZoomSliderChanged(float value)
    {
        CameraController.I.SetZoomBySlider(value);

        // A pinch of nothing brings the text up to date, and lets a player without a wheel pass the zoom tutorial.
        GameController.I.ZoomInOut(1);
    }

    public void SetZoomPercent(float zoomPercent)
    {
        zoomSlider.SetWithoutNotice(zoomPercent);
        zoomPercentTxt.Value = Percent.Cut(zoomPercent);
    }

    protected override void OnStart()
    {
        buildTime.Owner.SetActive(false);
        topGroupTrans.SetTop(CameraController.IsIphone() ? 0 : TopInset);

        // A star counts a screw of its own level: in the next one it would fill the jar with screws not taken there.
        GameController.I.LevelCleared += EndStarFlights;
    }

    protected override void OnDestroy() => GameController.Instance?.LevelCleared -= EndStarFlights;

    private static void EndStarFlights() => UIMainManager.I.particleAttractor.StopParticles((int)UIParticleAttractorType.Star);
}
