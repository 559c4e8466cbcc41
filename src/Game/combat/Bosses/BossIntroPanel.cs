using Engine.Animation;
using Engine.Audio;
using UI;

/// <summary>
/// The pop-up that presents a boss: its figure idling in step with the boss on the track, with a sting as it
/// opens. Its only button closes it.
/// </summary>
public sealed class BossIntroPanel : Panel
{
    public static BossIntroPanel? Instance { get; private set; }

    /// <summary>The sting played when the panel opens.</summary>
    public AudioClip? sfx1;

    /// <summary>The boss's figure, drawn in the interface.</summary>
    public SkeletonAnimation? anim;

    static BossIntroPanel() => Statics.OnReset(() => Instance = null);

    public override void PostInit() => Instance = this;

    public void SetUp(Character boss)
    {
        InterfaceSound.PlayOneShot(sfx1, 1f);
        if (anim is not null)
        {
            // The panel shows the boss it presents when that boss has a rig of its own, else the template's.
            if (boss.GetAnimationHandler().GetAnimator() is { Data: { } data } && data != anim.Data) anim.Setup(data);
            if (anim.IsSetUp)
            {
                var idle = anim.State.SetAnimation(0, "idle", true);
                idle.TrackTime = boss.GetAnimationHandler().GetCurrentTrackTime();
            }
        }
        Show();
    }
}
