/// <summary>
/// A figure with fixed animation names that runs rather than walks and, standing still, keeps up its attack
/// loop; it shrugs off hits without a flinch.
/// </summary>
public class SpecialEnemyAnimationHandler : AnimationHandler
{
    const string Run = "run", Idle = "idle", Die = "die", Attack = "attack";

    /// <summary>
    /// A missing character counts as alive, so the guards below stop a call only once a character
    /// is set and its isDead is true.
    /// </summary>
    bool Dead => character is { isDead: true };

    public override void SetUp(Character character) => base.SetUp(character);

    public override void SetRun()
    {
        if (anim is null) return;
        // Running and standing share track 1, so each replaces the other there; track 0 is emptied
        // because SetIdle plays its loop on it.
        anim.State.ClearTrack(0);
        anim.State.Play(1, Run, true);
    }

    public override void SetIdle()
    {
        if (Dead || anim is null) return;
        anim.Skeleton.SetToSetupPose();
        anim.State.ClearTracks();
        anim.State.Play(0, Idle, true);
    }

    public override void SetLand() => Stand();

    public override void SetLandIdle() => Stand();

    void Stand()
    {
        if (Dead || anim is null) return;
        anim.State.ClearTrack(0);
        anim.State.Play(1, Idle, true);
    }

    public override void SetGetHit() { }

    public override void SetJump() { }

    public override void SetJumpDown() { }

    public override void SetDead()
    {
        // No Dead check here, so the clip plays even if isDead is already set; the guards in the
        // idle, stand and attack methods then keep it from being replaced.
        if (anim is null) return;
        anim.State.ClearTracks();
        anim.State.Play(0, Die, false);
    }

    public override void SetShoot()
    {
        if (Dead || anim is null) return;
        // Standing still, the attack loops on track 2 until a shot on the move replaces it or
        // SetIdle or SetDead clears every track. On the move it plays once and fades out.
        if (character is not null && !character.GetMoveHandler().isMoving)
        {
            SetAttackIdle();
            return;
        }
        anim.State.Play(2, Attack, false);
        anim.State.FadeOutNext(2, 0, 0);
    }

    public override void SetAttackIdle()
    {
        if (Dead || anim is null) return;
        anim.State.Play(2, Attack, true);
    }
}
