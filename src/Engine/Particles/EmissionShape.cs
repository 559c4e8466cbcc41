using Engine.Rendering;

namespace Engine.Particles;

/// <summary>
/// Where a particle system emits from and in which direction, in the system's own space. Position, rotation
/// and scale place the shape and may change while the system runs: an effect can set the scale to (w, h, 0) and
/// the position to (0, h/2, 0) so that a rectangle stands on the node.
/// </summary>
public sealed class EmissionShape
{
    public EmissionShapeKind Kind { get; set; } = EmissionShapeKind.Cone;

    /// <summary>Radius of a circle, or half the base of a cone.</summary>
    public float Radius { get; set; } = 1f;

    /// <summary>A circle emits from its edge alone.</summary>
    public bool EdgeOnly { get; set; }

    /// <summary>Degrees of a circle used, counter-clockwise from the right.</summary>
    public float Arc { get; set; } = 360f;

    /// <summary>Half the spread of a cone in degrees either side of straight up.</summary>
    public float Angle { get; set; } = 25f;

    public Vector3 Position { get; set; }

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Stretch of the shape; z is ignored.</summary>
    public Vector3 Scale { get; set; } = Vector3.One;

    /// <summary>0 keeps the shape's direction, 1 sends particles in random directions.</summary>
    public float RandomDirection { get; set; }

    /// <summary>The area a <see cref="EmissionShapeKind.Source"/> shape emits from; a sprite renderer is one.</summary>
    public IEmissionShapeSource? Source { get; set; }

    /// <summary>
    /// Picks a start point and direction in the system's space; false when a source has nothing to offer.
    /// A source's point comes in world space, so <paramref name="isWorld"/> says which space the point is in.
    /// </summary>
    internal bool Sample(Rng rng, out Vector2 position, out Vector2 direction, out bool isWorld)
    {
        isWorld = false;
        Vector2 p, d;
        switch (Kind)
        {
            case EmissionShapeKind.Circle:
                {
                    var a = rng.Value() * Arc * (MathF.PI / 180f);
                    var (sin, cos) = MathF.SinCos(a);
                    var r = EdgeOnly ? Radius : Radius * MathF.Sqrt(rng.Value());
                    d = new Vector2(cos, sin);
                    p = d * r;
                    break;
                }
            case EmissionShapeKind.Cone:
                {
                    var a = (90f + rng.Range(-Angle, Angle)) * (MathF.PI / 180f);
                    var (sin, cos) = MathF.SinCos(a);
                    p = new Vector2(rng.Range(-Radius, Radius), 0f);
                    d = new Vector2(cos, sin);
                    break;
                }
            case EmissionShapeKind.Rectangle:
                p = new Vector2(rng.Value() - 0.5f, rng.Value() - 0.5f);
                d = Vector2.UnitY;
                break;
            case EmissionShapeKind.Source:
                isWorld = true;
                direction = RandomUnit(rng);
                position = default;
                return Source is not null && Source.TrySampleEmissionPoint(rng, out position);
            default:
                p = Vector2.Zero;
                d = RandomUnit(rng);
                break;
        }
        var (rs, rc) = MathF.SinCos(Rotation * (MathF.PI / 180f));
        p *= new Vector2(Scale.X, Scale.Y);
        position = new Vector2(p.X * rc - p.Y * rs, p.X * rs + p.Y * rc) + new Vector2(Position.X, Position.Y);
        d = new Vector2(d.X * rc - d.Y * rs, d.X * rs + d.Y * rc);
        if (RandomDirection > 0f)
        {
            var mixed = Vector2.Lerp(d, RandomUnit(rng), Math.Clamp(RandomDirection, 0f, 1f));
            if (mixed.LengthSquared() > 1e-6f) d = Vector2.Normalize(mixed);
        }
        direction = d;
        return true;
    }

    internal static Vector2 RandomUnit(Rng rng)
    {
        var (sin, cos) = MathF.SinCos(rng.Value() * MathF.Tau);
        return new Vector2(cos, sin);
    }
}
