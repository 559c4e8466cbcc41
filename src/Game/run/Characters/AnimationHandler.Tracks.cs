public partial class AnimationHandler
{
    public virtual void SetLand() { }

    public virtual void SetLandIdle() { }

    public virtual void SetWin()
    {
        var name = $"win_{Rng.Shared.Range(1, 3)}";
        // Without the picked animation the figure keeps what it is playing.
        if (!Has(name)) return;
        anim!.Skeleton.SetToSetupPose();
        anim.State.ClearTrack(0);
        anim.State.Play(0, name, true);
    }

    public virtual void SetRun()
    {
        if (!Has(moveAnim)) return;
        // Movement plays on track 1, so the body track is emptied first; an idle or attack left
        // there would go on playing alongside the run.
        anim!.State.ClearTrack(0);
        anim.State.Play(1, moveAnim, true);
    }

    public virtual void SetJump() { }

    public virtual void SetJumpDown() { }

    public virtual void SetDead()
    {
        if (anim is null) return;
        // A failure to play the death is logged and goes no further, so the caller can finish its
        // own work.
        try
        {
            anim.Skeleton.SetToSetupPose();
            anim.State.Play(0, dieAnim, false);
        }
        catch (Exception e)
        {
            GameUtility.LogError(e);
        }
    }

    public virtual void SetGetHit()
    {
        if (!Has(getHitAnim)) return;
        anim!.State.Play(2, getHitAnim, false);
        // Queues a fade-out behind the hit, so that track 2 lets go of the figure once the hit has
        // played; tracks 0 and 1 are not interrupted.
        anim.State.FadeOutNext(2, 0, 0);
    }

    public virtual void SetIdle()
    {
        if (!Has(idleAnim)) return;
        anim!.Skeleton.SetToSetupPose();
        // Empties the movement and hit tracks too, which is what ends a run started by SetRun.
        anim.State.ClearTracks();
        anim.State.Play(0, idleAnim, true);
    }

    public virtual void SetShoot()
    {
        // Idle is required as well, because it is queued to follow the single attack.
        if (string.IsNullOrEmpty(attackAnim) || !Has(attackAnim) || !Has(idleAnim)) return;
        anim!.State.Play(0, attackAnim, false);
        anim.State.PlayNext(0, idleAnim, true, 0);
    }

    public virtual void SetAttackIdle() { }

    public virtual void SetSummon() { }
}
