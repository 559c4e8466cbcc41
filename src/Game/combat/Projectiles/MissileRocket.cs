using Engine.Physics;

/// <summary>A missile that flies until it strikes or leaves the view, blasting what its owner currently targets.</summary>
public class MissileRocket : BlastProjectile
{
    public Node? target;

    protected override bool WaitsForEffect => true;

    protected override LayerMask BlastMask =>
        gunBase?.character is { } owner ? owner.GetAttackHandler().targetMask : mask;

    protected override void FixedUpdate()
    {
        if (IsFired) GuidedFlight.Step(this);
    }
}
