/// <summary>A flying enemy; it dies as every enemy does.</summary>
public class EnemyMonsterFly : EnemyBase
{
    public override void OnDead() => base.OnDead();
}
