/// <summary>The usual enemy figure: attacks play over the walk on a track of their own, so it keeps moving while it strikes.</summary>
public class EnemyAnimationHandler : AnimationHandler
{
    public const int AttackTrack = 3;

    public override void SetShoot()
    {
        if (anim is null || string.IsNullOrEmpty(attackAnim)) return;
        anim.State.Play(AttackTrack, attackAnim, false);
        anim.State.FadeOutNext(AttackTrack, 0, 0);
    }

    public override void SetGetHit()
    {
        if (anim is null) return;
        anim.State.Play(2, getHitAnim, false);
        anim.State.FadeOutNext(2, 0, 0);
    }
}
