/// <summary>A flying enemy; it dies as every enemy does.</summary>
public class EnemyMonsterFly : EnemyBase
{
    protected override void OnDead() => base.OnDead();
}
