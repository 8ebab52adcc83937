using Rivet.Game.Data;
using Rivet.Game.Gameplay;
using Rivet.Game.UI;

namespace Rivet.Game.Boosters;

/// <summary>The hammer: waits for the player to tap a piece. Bought in the paused game, it waits from the resume on.</summary>
public sealed class BreakPieceBooster() : BaseBooster(BoosterType.BreakPiece)
{
    public override BoosterUseResult ApplyBooster()
    {
        GameController.I.SetPlayState(GameState.UsingBreakPiece);
        UIMainManager.Panel<InGamePanel>().SetUsingBreakPiece(true);
        return BoosterUseResult.Using;
    }

    public override void FinishBooster()
    {
        // A level that is over or left stays so; one that is starting begins its play in time.
        if (GameController.I is { IsLevelInPlay: true } or { IsLevelStarting: true })
        {
            GameController.I.SetPlayState(GameState.Playing);
        }

        UIMainManager.Panel<InGamePanel>().SetUsingBreakPiece(false);
    }
}
