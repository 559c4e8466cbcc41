/// <summary>A figure that only ever walks: after each attack it goes straight back to its walk on the body track.</summary>
public class EnemyZombieAnimationHandler : AnimationHandler
{
    const string Move = "move";
    const string GetHit = "get_hit";

    public override void SetRun() => anim?.State.Play(0, Move, true);

    public override void SetShoot()
    {
        if (anim is null || string.IsNullOrEmpty(attackAnim)) return;
        anim.State.Play(0, attackAnim, false);
        anim.State.PlayNext(0, Move, true, 0);
    }

    public override void SetGetHit()
    {
        if (anim is null) return;
        anim.State.Play(1, GetHit, false);
        anim.State.FadeOutNext(1, 0, 0);
    }
}
