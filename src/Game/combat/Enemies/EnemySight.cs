using Engine.Physics;

/// <summary>
/// What the enemy behaviours share: casting a ray from the shoot point, finding the target a collider belongs
/// to, aiming at it, and the scan throttle.
/// </summary>
public static class EnemySight
{
    /// <summary>Game time in seconds, as the behaviours keep it.</summary>
    public static float Now => (float)Clock.Time;

    /// <summary>The unit vector of an angle in degrees from the +x axis.</summary>
    public static Vector2 DegreeToVector2(float degrees) => RadianToVector2(degrees * MathF.PI / 180f);

    public static Vector2 RadianToVector2(float radians) => new(MathF.Cos(radians), MathF.Sin(radians));

    /// <summary>A ray from the character's shoot point on its attack handler's target layers; a negative length casts backwards.</summary>
    public static bool Ray(Character character, float degrees, float length, out RaycastHit hit)
    {
        var from = character.GetShootPoint().Position;
        return Physics.Raycast(new Vector2(from.X, from.Y), DegreeToVector2(degrees), length, character.GetAttackHandler().targetMask, out hit);
    }

    /// <summary>
    /// The fan behaviours' rhythm: once the interval has passed since <paramref name="time"/> an update only
    /// restarts the interval; every other update scans.
    /// </summary>
    public static bool MayScan(ref float time, float interval)
    {
        if (Now - time > interval)
        {
            time = Now;
            return false;
        }
        return true;
    }

    /// <summary>The approach behaviours' rhythm: at most one check per interval.</summary>
    public static bool Due(ref float time, float interval)
    {
        if (Now - time < interval) return false;
        time = Now;
        return true;
    }

    /// <summary>The target on the collider's own object.</summary>
    public static ITarget? TargetOn(Collider collider) => collider.Node.GetComponent<ITarget>();

    /// <summary>The target on the collider's object or its nearest ancestor that has one.</summary>
    public static ITarget? TargetOf(Collider collider) => collider.Node.GetComponentInParent<ITarget>();

    /// <summary>The unit vector from the character's shoot point to the target's middle.</summary>
    public static Vector2 Aim(Character character, ITarget target) =>
        Direction(character.GetShootPoint().Position, target.GetMidTransform().Position);

    public static Vector2 Direction(Vector3 from, Vector3 to)
    {
        var d = new Vector2(to.X - from.X, to.Y - from.Y);
        return d == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(d);
    }

    /// <summary>The first target within the radius around a point, found through a reused one-slot buffer.</summary>
    public static ITarget? FirstAround(Vector3 at, float radius, LayerMask mask, Collider[] buffer)
    {
        var found = Physics.OverlapCircle(new Vector2(at.X, at.Y), radius, buffer, mask) > 0 ? buffer[0] : null;
        buffer[0] = null!;
        return found is null ? null : TargetOf(found);
    }

    /// <summary>Whether an alive target lies within the horizontal range of the character.</summary>
    public static bool WithinX(Character character, ITarget target, float range) =>
        range > MathF.Abs(target.GetPosition().X - character.GetPosition().X);

    /// <summary>Attacks through the character's attack handler; its weapon's fire rate decides whether a shot leaves.</summary>
    public static void Attack(Character character, Vector2 direction) => character.GetAttackHandler().Trigger(direction, -1);
}
