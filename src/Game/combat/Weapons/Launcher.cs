/// <summary>A gun that fires one heavy projectile a shot, with a jitter that steady hands do not reduce.</summary>
public class Launcher : GunBase
{
    public override bool Trigger(Node triggerPos, Vector2 facing, string playerTag, Action? onEnded, int overrideDamage)
    {
        if (IsCoolingDown()) return false;
        PlayHeavyShot(0.1f);
        PlayMuzzle(triggerPos, null);
        var shell = TakeBullet();
        shell.SetUp(this, triggerPos, new Vector2(facing.X, facing.Y + Jitter()), playerTag, 0, 0);
        lastTrigger = GameTime;
        this.onEnded = onEnded;
        OnAttackEnded();
        return true;
    }
}
