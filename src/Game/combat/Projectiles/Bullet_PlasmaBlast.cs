/// <summary>A plasma ball that ignores the scrolling and vanishes only when its burst effect arrives.</summary>
public class Bullet_PlasmaBlast : BlastProjectile
{
    protected override int ExplosionEffect => 4;

    protected override bool WaitsForEffect => true;

    protected override void FixedUpdate()
    {
        var dt = Clock.FixedDeltaTime;
        TickLifetime(dt);
        _transform!.LocalPosition += move * velocity * dt;
    }
}
