/*
 * SetInfo shows the panel and starts the timer that closes it, while the sound, confetti and
 * animation wait for the in animation to finish. The caller's callback runs after the panel has
 * been told to hide.
 */
using Rivet.Engine.Particles;
using Rivet.Engine.Skeletons;
using Rivet.Game.SoundAndHaptic;
using Vornex.Core.Runtime.Services;
using Vornex.UI;

namespace Rivet.Game.UI;

/// <summary>Applauds the win of a harder level, and closes by itself.</summary>
public sealed class CongratulationPanel : BaseUI
{
    public List<ParticleSystem> confetties = [];
    public SkeletonPlayer wellDoneAnim = null!;

    /// <summary>In seconds of game time.</summary>
    public float autoCloseTime;

    public string congratulationSound = "";
    public Action? onCloseDialog;

    public void SetInfo(Action? closeCallback)
    {
        onCloseDialog = closeCallback;
        wellDoneAnim.Owner.SetActive(false);
        Show();
        StartRoutine(CoAutoClose());
    }

    public override void OnInAnimationFinish()
    {
        wellDoneAnim.Owner.SetActive(true);
        ServiceManager.Require<SoundHapticService>().PlaySound(congratulationSound);
        confetties.ForEach(confetti => confetti.Play());
        wellDoneAnim.Play("anim_well_done", loop: false);
    }

    /// <summary>
    /// The time counts from SetInfo, not from the start of the applause, so autoCloseTime has to
    /// cover the in animation as well.
    /// </summary>
    private IEnumerator<Wait> CoAutoClose()
    {
        yield return Wait.Seconds(autoCloseTime);
        Hide();
        onCloseDialog?.Invoke();
    }
}
