/// <summary>
/// A boss's figure: attacks and summons play once on the overlay track above the body, walk and flinch tracks,
/// so the boss keeps rolling while it strikes or opens up.
/// </summary>
public class BossAnimationHandler : AnimationHandler
{
    const int OverlayTrack = 3;

    /// <summary>The clank of the hatch or the thump of the launch, heard as the summon begins.</summary>
    public Engine.Audio.AudioClip? summonSFX;

    public override void SetShoot() => Overlay(attackAnim);

    public override void SetSummon()
    {
        if (!Overlay(summonAnim)) return;
        if (summonSFX is not null) Sound.Controller.Instance?.PlayOneShot(summonSFX, 0.8f);
    }

    bool Overlay(string animation)
    {
        if (anim is null || string.IsNullOrEmpty(animation) || !Has(animation)) return false;
        anim.State.Play(OverlayTrack, animation, false);
        anim.State.FadeOutNext(OverlayTrack, 0, 0);
        return true;
    }
}
