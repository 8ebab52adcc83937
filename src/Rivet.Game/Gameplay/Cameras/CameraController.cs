using Rivet.Engine.Rendering;
using Rivet.Game.Data;
using Rivet.Game.UI;
using Vornex.Ads;
using Vornex.Core.Runtime.Events;
using Vornex.Core.Runtime.Services;
using Vornex.Core.Runtime.Singletons;
using Vornex.Core.Runtime.Utils;

namespace Rivet.Game.Gameplay;

/// <summary>
/// The gameplay camera, which circles and zooms on the model at the origin, and the box camera, which shows the tray
/// from a fixed pose.
/// </summary>
public sealed partial class CameraController : Singleton<CameraController>
{
    private const float WideDeviceFactor = 1.1f;
    private const float NoBannerOffset = 0.8f;

    public required Camera gameplayCamera;
    public required Camera boxCamera;

    /// <summary>The widest view size as x, the closest as y.</summary>
    public Vector2 viewSizeRange;

    public float defaultOrthoSize;
    public bool useScaleOrthoSize;
    public float addOrthoSizePercent = 20;
    public bool isUseYOffset;
    public float yOffset;

    private float _defaultPositionY;

    /// <summary>How much larger the gameplay camera shows a thing than the box camera does.</summary>
    public float ZoomOverBoxCamera =>
        gameplayCamera.IsOrthographic ? boxCamera.OrthographicSize / gameplayCamera.OrthographicSize : 1;

    public static bool IsIphone() => Host.Current.Settings.Platform == DevicePlatform.IPhone;

    public CameraController SetOrthographic(bool isOrthographic)
    {
        gameplayCamera.IsOrthographic = boxCamera.IsOrthographic = isOrthographic;
        return this;
    }

    public CameraController SetOrthographicSize(float size)
    {
        defaultOrthoSize = IsIphone() ? size * WideDeviceFactor : size;
        if (gameplayCamera.IsOrthographic)
        {
            viewSizeRange = ZoomRangeOf(defaultOrthoSize);
        }

        ApplyDefaultSize();
        ReportZoom();
        return this;
    }

    public CameraController SetFieldOfView(float fov)
    {
        fov *= DeviceUtils.GetDeviceType() == DeviceType.Tablet ? WideDeviceFactor : 1;
        if (!gameplayCamera.IsOrthographic)
        {
            viewSizeRange = ZoomRangeOf(fov);
        }

        gameplayCamera.FieldOfView = boxCamera.FieldOfView = fov;
        ReportZoom();
        return this;
    }

    /// <summary>Makes both cameras look down by an angle.</summary>
    public CameraController SetRotationX(float angle)
    {
        gameplayCamera.Transform.Rotation = boxCamera.Transform.Rotation = Maths.Euler(angle, 0, 0);
        return this;
    }

    public CameraController SetInitRotationY(float angle)
    {
        Orbit(-angle);
        return this;
    }

    public CameraController SetPosition(float distance)
    {
        var position = -gameplayCamera.Transform.Forward * distance;
        _defaultPositionY = position.Y;
        if (isUseYOffset)
        {
            position.Y += yOffset;
        }

        gameplayCamera.Transform.Position = boxCamera.Transform.Position = position;

        // A drag still gliding when the last level ended would turn the new model away from the side it starts on.
        StopOrbit();
        SetPositionYOffsetByBanner(ServiceManager.Get<AdsService>()?.IsBannerView() ?? false);
        return this;
    }

    /// <summary>Raises the gameplay camera, which lowers the model on the screen.</summary>
    public void SetPositionYOffset(float offset)
    {
        (yOffset, isUseYOffset) = (offset, true);
        gameplayCamera.Transform.Position = gameplayCamera.Transform.Position with { Y = _defaultPositionY + offset };
    }

    public void SetPositionYOffsetByBanner(bool isBanner) => SetPositionYOffset(isBanner ? 0 : NoBannerOffset);

    public void SetRendering(bool isRendering) => gameplayCamera.Enabled = boxCamera.Enabled = isRendering;

    public void AddOrthographicSizePercent(int addPercent)
    {
        addOrthoSizePercent = addPercent;
        useScaleOrthoSize = addPercent > 0;
        ApplyDefaultSize();
        SetBackground(background.Sprite);
    }

    public void ZoomInOut(float pinchScale)
    {
        Zoom(MathF.Min(MathF.Max(gameplayCamera.OrthographicSize / pinchScale, viewSizeRange.Y), viewSizeRange.X));
        ReportZoom();
    }

    /// <param name="value">From 0, the widest view, to 1, the closest.</param>
    public void SetZoomBySlider(float value) => Zoom(float.Lerp(viewSizeRange.X, viewSizeRange.Y, value));

    /// <summary>From 0, the widest view, to 1, the closest.</summary>
    public float GetZoomPercent() => MathUtils.Remap(gameplayCamera.OrthographicSize, viewSizeRange.X, viewSizeRange.Y, 0, 1);

    /// <summary>Above 1 when zoomed in.</summary>
    public float CurrentScale() => defaultOrthoSize / gameplayCamera.OrthographicSize;

    /// <summary>The point that the box camera shows where the gameplay camera shows this one.</summary>
    public Vector3 ConvertToBoxCameraPosition(Vector3 p) => boxCamera.ScreenToWorld(gameplayCamera.WorldToScreen(p));

    /// <summary>The direction that looks to the box camera as this one looks to the gameplay camera.</summary>
    public Vector3 ConvertVectorToBoxCameraAxises(Vector3 v) =>
        boxCamera.Transform.ToWorldDirection(gameplayCamera.Transform.ToLocalDirection(v));

    protected override void Init()
    {
        _bgOriginalScale = background.Transform.LocalScale;

        // Until a level brings its own range, there is nothing to zoom on.
        defaultOrthoSize = gameplayCamera.OrthographicSize;
        viewSizeRange = ZoomRangeOf(defaultOrthoSize);
    }

    protected override void OnStart()
    {
        SetBackground(background.Sprite);
        EventManager.Instance.AddListener<BannerChangedEvent>(OnBannerChanged);
    }

    protected override void OnDestroy()
    {
        EventManager.Instance.RemoveListener<BannerChangedEvent>(OnBannerChanged);
        base.OnDestroy();
    }

    private static Vector2 ZoomRangeOf(float size) => new(size / GameData.Config.minScale, size / GameData.Config.maxScale);

    private void OnBannerChanged(BannerChangedEvent e) => SetPositionYOffsetByBanner(e.isShown);

    private void ReportZoom() => UIMainManager.Panel<InGamePanel>().SetZoomPercent(GetZoomPercent());

    private void ApplyDefaultSize() => gameplayCamera.OrthographicSize = boxCamera.OrthographicSize =
        useScaleOrthoSize ? defaultOrthoSize * (addOrthoSizePercent + 100) / 100 : defaultOrthoSize;

    private void Zoom(float size)
    {
        gameplayCamera.OrthographicSize = size;
        ScaleBackground();
    }
}
