using Effect;

/// <summary>An enemy that leaves a splash where it bursts.</summary>
public class EnemySlime : EnemyBase
{
    const int SplashEffect = 35;

    public override void OnDead()
    {
        EffectSpawner.Instance?.ShowOn(SplashEffect, GetMidTransform().Position, Node);
        base.OnDead();
    }
}
