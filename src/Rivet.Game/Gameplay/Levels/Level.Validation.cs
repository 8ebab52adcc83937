using Rivet.Game.Data;

namespace Rivet.Game.Gameplay;

public sealed partial class Level
{
    /// <summary>
    /// A developer's check that each colour's screws fill its planned boxes exactly. It holds only until the first box
    /// is sent, since that takes a box off the plan while its screws are still in the model.
    /// </summary>
    public void ValidateLevel()
    {
        foreach (var (color, boxes) in boxesByColorWholeLevel)
        {
            var expected = boxes * GameData.Config.screwPerBox;
            var counted = screws.Count(screw => screw.ColorIndex == color);
            if (counted == expected)
            {
                Log.Info($"Color {color} is correct : {expected} - {counted}");
            }
            else
            {
                Log.Error($"Color {color} is incorrect : {expected} - {counted}");
            }
        }
    }
}
