/// <summary>The animations of vehicle enemies, under fixed names; a shot while driving overlays the attack.</summary>
public class VehicleAnimationHandler : AnimationHandler
{
    public override void SetRun()
    {
        if (anim is null) return;
        // Track 0 carries idle, death and the standing shot; clearing it keeps them from playing
        // along with the drive loop on track 1.
        anim.State.ClearTrack(0);
        anim.State.Play(1, "move", true);
    }

    public override void SetLand()
    {
        if (anim is null) return;
        anim.State.ClearTrack(0);
        anim.State.Play(1, "jump/grounding", false);
        // Queued behind the landing clip, which does not loop, so driving resumes after it.
        anim.State.PlayNext(1, "move", true, 0);
    }

    public override void SetJump() => anim?.State.Play(1, "jump/up", true);

    public override void SetJumpDown() => anim?.State.Play(1, "jump/down", true);

    public override void SetDead()
    {
        if (anim is null) return;
        // Clears the drive and overlay tracks too, which would otherwise go on playing over the
        // death.
        anim.State.ClearTracks();
        anim.State.Play(0, "die", false);
    }

    public override void SetIdle()
    {
        if (anim is null) return;
        anim.State.ClearTracks();
        anim.Skeleton.SetToSetupPose();
        anim.State.Play(0, "idle", true);
    }

    public override void SetShoot()
    {
        if (anim is null) return;
        // A missing character gives null, which also counts as standing still.
        if (character?.GetMoveHandler().isMoving != true)
        {
            SetAttackIdle();
            return;
        }
        // Track 2 leaves the drive loop on track 1 running beneath the shot.
        anim.State.Play(2, "attack/001", false);
        anim.State.FadeOutNext(2, 0, 0);
    }

    public override void SetAttackIdle()
    {
        if (anim is null) return;
        anim.State.ClearTracks();
        anim.Skeleton.SetToSetupPose();
        anim.State.Play(0, "attack/001", false);
        anim.State.PlayNext(0, "idle", false, 0);
    }

    /// <summary>
    /// A hit touches no track, so the current clips play on.
    /// </summary>
    public override void SetGetHit() { }
}
