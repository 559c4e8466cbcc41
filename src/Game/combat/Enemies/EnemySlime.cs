using Effect;

/// <summary>An enemy that leaves a splash where it bursts.</summary>
public class EnemySlime : EnemyBase
{
    const int SplashEffect = 35;

    public override void OnDead()
    {
        var at = GetMidTransform().Position;
        var owner = Node;
        EffectSpawner.Instance?.Get(SplashEffect, e =>
        {
            e.Active(at);
            if (owner.Exists()) e.SetParent(owner);
        });
        base.OnDead();
    }
}
