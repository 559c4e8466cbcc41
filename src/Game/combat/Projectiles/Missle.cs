/// <summary>A missile that flies until it strikes or leaves the view, with the small burst effect.</summary>
public class Missle : BlastProjectile
{
    public Node? target;

    protected override int ExplosionEffect => 4;

    protected override bool WaitsForEffect => true;

    protected override void FixedUpdate()
    {
        if (IsFired) GuidedFlight.Step(this);
    }
}
