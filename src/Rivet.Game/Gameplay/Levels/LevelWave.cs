using Rivet.Engine.Tweens;
using Rivet.Game.Data;
using Rivet.Game.GameEvents;

namespace Rivet.Game.Gameplay;

/// <summary>Pieces that are played together. A wave waits, shrunk, until the one before has no screw left.</summary>
public sealed class LevelWave : Component
{
    /// <summary>A piece leaves the list when it is destroyed.</summary>
    public List<Piece> pieces = [];

    /// <summary>Where it waits.</summary>
    public Vector3 startPoint;

    /// <summary>How small it waits.</summary>
    public float startScale = 0.3f;

    public Vector3 originScale = Vector3.One;

    /// <summary>Its own weight table; without rows the level's is used.</summary>
    public List<BoxColorRateByProgress> progressBoxColorRateByDifficulty = [];

    public required EventChannel<Screw> onScrewTookOutEvent;
    public required EventChannel<Piece> pieceDestroyEvent;
    public required EventChannel levelWaveCompletedEvent;

    /// <summary>Its screws that are still in the model, in the order in which they were spawned.</summary>
    public List<Screw> screws = [];

    /// <summary>How many screws it began with.</summary>
    public int screwCount;

    private Dictionary<int, int> _screwCountByColor = [];

    public void Initialize(Template<Screw> screwTemplate, IReadOnlyList<int> usedColors)
    {
        progressBoxColorRateByDifficulty.Sort();
        screws = [];
        foreach (var piece in pieces)
        {
            piece.Initialize(screwTemplate, usedColors);
            screws.AddRange(piece.screws);
        }

        screwCount = screws.Count;
    }

    public void InitScrewByColor() => _screwCountByColor = screws.CountBy(screw => screw.ColorIndex).ToDictionary();

    /// <summary>Brings the wave into play or makes it wait, and returns the scale that it takes.</summary>
    public Vector3 SetActive(bool isActive, Vector3 previousWaveSize, bool isAnimation)
    {
        Transform.LocalPosition = isActive ? Vector3.Zero : startPoint;
        var scale = previousWaveSize.X * (isActive ? originScale : new Vector3(startScale));
        Transform.KillTweens();
        if (isAnimation)
        {
            Transform.TweenScale(scale, GameData.Config.waveAppearTime).SetEase(Ease.InOutBack);
        }
        else
        {
            Transform.LocalScale = scale;
        }

        foreach (var piece in pieces)
        {
            piece.SetActive(isActive, isAnimation);
            if (isActive)
            {
                piece.UpdateState();
            }
        }

        return scale;
    }

    /// <summary>The percentage of its screws that is still in the model.</summary>
    public int GetProgress() => (int)MathF.Round((float)screws.Count / screwCount * 100);

    public bool IsRemainScrewByColor(int colorIndex) => _screwCountByColor.GetValueOrDefault(colorIndex) > 0;

    public void DecreaseDifficulty(int decreasePercent) =>
        progressBoxColorRateByDifficulty.ForEach(row => row.DecreaseDifficulty(decreasePercent));

    public void AddForceToFreePiece(Vector3 fingerScaledDelta)
    {
        foreach (var piece in pieces)
        {
            piece.TryAddForce(fingerScaledDelta);
        }
    }

    public void ClearWave()
    {
        pieces.ForEach(piece => piece.SelfDestroy(false));
        pieces.Clear();
    }

    public void OnScrewTakeOut(Screw screw)
    {
        if (!screws.Remove(screw))
        {
            return;
        }

        _screwCountByColor[screw.ColorIndex]--;
        if (screws.Count == 0)
        {
            levelWaveCompletedEvent.Raise();
        }
    }

    public void OnPieceDestroyed(Piece piece) => pieces.Remove(piece);

    protected override void OnEnable()
    {
        onScrewTookOutEvent.AddListener(OnScrewTakeOut);
        pieceDestroyEvent.AddListener(OnPieceDestroyed);
    }

    protected override void OnDisable()
    {
        onScrewTookOutEvent.RemoveListener(OnScrewTakeOut);
        pieceDestroyEvent.RemoveListener(OnPieceDestroyed);
    }
}
