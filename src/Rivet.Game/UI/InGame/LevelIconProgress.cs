using Rivet.Engine.UI;
using Rivet.Game.Data;

namespace Rivet.Game.UI;

/// <summary>A short path of neighbouring levels, with the current one in the middle once enough lie before it.</summary>
public sealed class LevelIconProgress : Component
{
    /// <summary>At least two.</summary>
    public List<LevelNode> levelPoints = [];

    public Slider progressSlider = null!;

    public void SetLevelProgress(int curLevel)
    {
        var first = Math.Max(curLevel - levelPoints.Count / 2, 1);
        var current = curLevel - first;
        foreach (var (i, node) in levelPoints.Index())
        {
            var state = i == current ? LevelProgressState.Current
                : i > current ? LevelProgressState.Next
                : LevelProgressState.Passed;
            node.SetInfo(MetaDataAt(i), state);
        }

        progressSlider.Value = current / (levelPoints.Count - 1f);

        // The one that joins the path after a win is then ready in time.
        if (MetaDataAt(levelPoints.Count).icon is { } upcoming)
        {
            Host.Current.Rendering.Preload(upcoming);
        }

        LevelMetaData MetaDataAt(int place) =>
            GameData.Get<LevelDatabase>().GetLevelMetaData(int.CreateSaturating((long)first + place));
    }
}
