/*
 * Shows one granted reward as an icon and an amount, popping in after a delay and later counting
 * up to a bonus. SetInfosItem stores the reward and starts the pop through CastEffectShow, which
 * first shrinks the cell to nothing. GetBonusReward runs a routine that reads the stored reward
 * again, so the cell must have been filled before.
 */
using System.Globalization;
using Rivet.Engine.Tweens;
using Rivet.Engine.UI;
using Rivet.Game.Data;
using Vornex.Core.Runtime.Pooling;
using Vornex.Core.Runtime.Utils;

namespace Rivet.Game.UI;

/// <summary>A cell of the <see cref="ShowRewardedPanel"/>.</summary>
public sealed class ItemRewarded : SelfDespawnBehaviour
{
    private const float PopSeconds = 0.35f;
    private const float CountSeconds = 0.55f;
    private const float FlashSeconds = 0.1f;

    public required Image iconItem;
    public required Text itemValueText;

    /// <summary>The steps of the bonus count-up.</summary>
    public int timeCastNumber = 20;

    private ItemData thisItemInfos = new();

    public void SetInfosItem(ItemData itemInfos, float delayShow)
    {
        thisItemInfos = itemInfos;
        CastEffectShow(delayShow);
        itemValueText.Owner.SetActive(itemInfos.type is not ItemType.NoAds);
        itemValueText.Value = itemInfos.value.ToString(CultureInfo.InvariantCulture);
        iconItem.Sprite = itemInfos.icon;
    }

    public void CastEffectShow(float delayShow)
    {
        BackToPrepareToShow();
        Transform.TweenScale(1, PopSeconds).SetEase(Ease.OutBack).SetDelay(delayShow);
    }

    public void BackToPrepareToShow()
    {
        // Ends a pop that is still waiting or running before the scale is zeroed, since it would
        // otherwise grow the cell again.
        Transform.KillTweens(complete: true);
        Transform.LocalScale = Vector3.Zero;
    }

    /// <summary>Counts the amount up to a multiple of itself. Granting the difference is the caller's job.</summary>
    public void GetBonusReward(int bonus) => StartRoutine(ShowAnimationBonusReward(bonus));

    // A cell has nothing to show for these moments of a reward's life.
    public void TakeRewardPendingReload() { }

    public void ShowTakeThisReward() { }

    public void ShowNormalBonusReward(int bonus) { }

    public void CastEffectAlreadyOnBoard() { }

    private IEnumerator<Wait> ShowAnimationBonusReward(int bonus)
    {
        // Held as a long so that the multiplication below is done in 64 bits and cannot overflow.
        long start = thisItemInfos.value;
        var target = start * bonus;
        // Whole-number division, so timeCastNumber must not be zero. From 50 with a bonus of 2 and
        // 20 steps, each step adds 2.
        var step = (target - start) / timeCastNumber;
        itemValueText.KillTweens(complete: true);
        itemValueText.Transform.KillTweens(complete: true);
        Flash(new Color(0, 1, 0), 1.4f);
        for (var k = 1; k <= timeCastNumber; k++)
        {
            yield return Wait.Seconds(CountSeconds / timeCastNumber);
            // The last step shows the target itself, because the division drops the remainder: in
            // that example step 19 shows 88 and step 20 shows 100.
            itemValueText.Value =
                NumberConverter.ToStringN0(k == timeCastNumber ? target : start + step * k, NumberLengthType.Short);
        }

        Flash(Color.White, 1);
    }

    private void Flash(Color color, float scale)
    {
        itemValueText.TweenColor(color, FlashSeconds);
        itemValueText.Transform.TweenScale(scale, FlashSeconds);
    }
}
