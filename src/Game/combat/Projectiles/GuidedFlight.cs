/// <summary>The flight of the missiles and the falling flight of thrown projectiles, which ignore the scrolling.</summary>
public static class GuidedFlight
{
    /// <summary>Straight along the flight direction, facing it; no lifetime.</summary>
    public static void Step(BulletBase missile)
    {
        var node = missile.Node;
        node.LocalPosition += missile.move * missile.velocity * Clock.FixedDeltaTime;
        node.SetRight(missile.move.XY());
    }

    /// <summary>Moves, lets the flight direction drop and spins the object; the flight is <c>move</c>, not the spin.</summary>
    public static void Fall(BulletBase projectile, float dropRate, Vector3 rot)
    {
        var dt = Clock.FixedDeltaTime;
        var node = projectile.Node;
        node.LocalPosition += projectile.move * projectile.velocity * dt;
        projectile.move.Y -= dt * dropRate;
        node.LocalRotation += rot.Z;
    }
}
