/// <summary>A plasma ball that ignores the scrolling and vanishes only when its burst effect arrives.</summary>
public class Bullet_PlasmaBlast : BlastProjectile
{
    protected override int ExplosionEffect => 4;

    protected override bool WaitsForEffect => true;

    protected override void FixedUpdate()
    {
        if (!IsFired) return;
        var dt = Clock.FixedDeltaTime;
        TickLifetime(dt);
        Node.LocalPosition += move * velocity * dt;
    }
}
