/*
 * Solves a moving circle against one solver shape by shrinking the circle to a point and growing
 * the shape instead. Cast carries the shape's geometry through its transform and picks the solver:
 * Circle for circles, Rounded for polygons and edges. Both first handle a start that already
 * touches, then look for the earliest contact, with RayCircle serving round parts. The direction
 * must have unit length, because t is used as a distance throughout.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using ATransform = nkast.Aether.Physics2D.Common.Transform;

namespace Engine.Physics;

/// <summary>
/// Where a circle moving along a ray first touches a shape: the ray against the shape grown by the radius
/// (its faces pushed out, its corners rounded). A circle that starts overlapping hits at distance 0.
/// </summary>
internal static class CircleSweep
{
    /// <summary>
    /// The outputs describe a contact when the result is true; after a miss t may hold a leftover
    /// value.
    /// </summary>
    public static bool Cast(Shape shape, ref ATransform xf, Vector2 origin, Vector2 direction, float length, float radius,
        out float t, out Vector2 point, out Vector2 normal)
    {
        switch (shape)
        {
            case CircleShape circle:
                return Circle(Narrowphase.Apply(ref xf, circle.Position), circle.Radius, origin, direction, length, radius,
                    out t, out point, out normal);
            case PolygonShape polygon:
                {
                    Span<Vector2> vertices = stackalloc Vector2[polygon.Vertices.Count];
                    Span<Vector2> normals = stackalloc Vector2[polygon.Vertices.Count];
                    for (var i = 0; i < vertices.Length; i++)
                    {
                        vertices[i] = Narrowphase.Apply(ref xf, polygon.Vertices[i]);
                        // Normals are directions, so they are turned but not moved.
                        normals[i] = Narrowphase.Rotate(ref xf, polygon.Normals[i]);
                    }
                    return Rounded(vertices, normals, solid: true, polygon.Radius, origin, direction, length, radius,
                        out t, out point, out normal);
                }
            case EdgeShape edge:
                {
                    Span<Vector2> vertices = [Narrowphase.Apply(ref xf, edge.Vertex1), Narrowphase.Apply(ref xf, edge.Vertex2)];
                    var along = vertices[1] - vertices[0];
                    var side = Vector2.Normalize(new Vector2(along.Y, -along.X));
                    // Side 0 runs from the first point to the second and side 1 back again, so
                    // each gets its own outward normal. An edge from (0,0) to (2,0) has normals
                    // (0,-1) and (0,1).
                    Span<Vector2> normals = [side, -side];
                    return Rounded(vertices, normals, solid: false, edge.Radius, origin, direction, length, radius,
                        out t, out point, out normal);
                }
            // Shapes of other kinds count as a miss.
            default:
                t = 0;
                point = normal = Vector2.Zero;
                return false;
        }
    }

    static bool Circle(Vector2 center, float shapeRadius, Vector2 origin, Vector2 direction, float length, float radius,
        out float t, out Vector2 point, out Vector2 normal)
    {
        var reach = shapeRadius + radius;
        var f = origin - center;
        var distance = f.Length();
        if (distance <= reach)
        {
            t = 0;
            // With the centres on top of each other there is no direction between them, so the
            // normal opposes the motion.
            normal = distance > 1e-6f ? f / distance : -direction;
            // The point goes no farther from the centre than the origin does: with shape radius 1
            // and distance 0.4 it is the origin itself.
            point = center + normal * MathF.Min(shapeRadius, distance);
            return true;
        }
        if (!RayCircle(f, direction, reach, length, out t))
        {
            point = normal = Vector2.Zero;
            return false;
        }
        // At contact the centres are exactly reach apart, so dividing by reach gives a unit
        // normal.
        normal = (f + direction * t) / reach;
        point = center + normal * shapeRadius;
        return true;
    }

    /// <summary>A convex outline (a polygon, or an edge as a two-sided outline of two points) with a skin.</summary>
    static bool Rounded(ReadOnlySpan<Vector2> vertices, ReadOnlySpan<Vector2> normals, bool solid, float skin,
        Vector2 origin, Vector2 direction, float length, float radius, out float t, out Vector2 point, out Vector2 normal)
    {
        var reach = skin + radius;
        var n = vertices.Length;
        var closest = Closest(vertices, origin, out var inside);
        var gap = origin - closest;
        // The inside test is needed as well as the distance: deep in a large polygon the nearest
        // side can be farther away than reach.
        if ((solid && inside) || gap.Length() <= reach)
        {
            t = 0;
            var d = gap.Length();
            normal = !inside && d > 1e-6f ? gap / d : -direction;
            point = inside ? origin : closest;
            return true;
        }
        t = float.MaxValue;
        point = normal = Vector2.Zero;
        for (var i = 0; i < n; i++)
        {
            var face = normals[i];
            var facing = Vector2.Dot(face, direction);
            // A face can be entered only against its normal. Skipping zero also keeps the division
            // below defined for a path parallel to the face.
            if (facing >= 0) continue;
            var start = vertices[i] + face * reach;
            var along = vertices[(i + 1) % n] - vertices[i];
            // Distance to the pushed-out face line. For a top face at y = 0, reach 0.5 and a start
            // at y = 3 moving down, it is (0.5 - 3) / -1 = 2.5.
            var at = Vector2.Dot(face, start - origin) / facing;
            if (at < 0 || at > length || at >= t) continue;
            var s = Vector2.Dot(origin + direction * at - start, along) / along.LengthSquared();
            // Beyond the ends of the side the grown outline is round, which the corner loop
            // covers.
            if (s is < 0 or > 1) continue;
            t = at;
            normal = face;
            // Steps back from the circle's centre by its own radius, which leaves the point on the
            // skin.
            point = origin + direction * at - face * radius;
        }
        // A corner replaces the face found above only when it is reached sooner.
        for (var i = 0; i < n; i++)
        {
            var f = origin - vertices[i];
            if (!RayCircle(f, direction, reach, length, out var at) || at >= t) continue;
            t = at;
            normal = (f + direction * at) / reach;
            point = vertices[i] + normal * skin;
        }
        // If nothing was touched t is still float.MaxValue, which fails for any smaller length.
        return t <= length;
    }

    /// <summary>The nearest point of the outline, and whether the origin lies inside it.</summary>
    static Vector2 Closest(ReadOnlySpan<Vector2> vertices, Vector2 p, out bool inside)
    {
        var n = vertices.Length;
        var best = vertices[0];
        var bestDistance = float.MaxValue;
        var crossings = 0;
        for (var i = 0; i < n; i++)
        {
            var a = vertices[i];
            var b = vertices[(i + 1) % n];
            var ab = b - a;
            // Projects p onto the side and clamps to its ends; the floor on the divisor covers two
            // equal points.
            var s = Math.Clamp(Vector2.Dot(p - a, ab) / MathF.Max(ab.LengthSquared(), 1e-12f), 0, 1);
            var q = a + ab * s;
            var d = Vector2.DistanceSquared(p, q);
            if (d < bestDistance)
            {
                bestDistance = d;
                best = q;
            }
            // Counts sides crossed by a ray from p towards positive X; an odd count means inside.
            // The first test also rules out horizontal sides, whose Y difference would divide by
            // zero.
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < a.X + (p.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X)) crossings++;
        }
        // Two points enclose no area, so an edge has no inside.
        inside = n >= 3 && crossings % 2 == 1;
        return best;
    }

    /// <summary>Distance along a unit ray from <c>center + f</c> to where it enters a circle of the radius.</summary>
    static bool RayCircle(Vector2 f, Vector2 direction, float reach, float length, out float t)
    {
        // Solves t² + 2bt + c = 0 for the nearer root. With f = (-5, 0), direction (1, 0) and
        // reach 1.5, b is -5, c is 22.75 and t is 5 - 1.5 = 3.5.
        var b = Vector2.Dot(f, direction);
        var c = f.LengthSquared() - reach * reach;
        var discriminant = b * b - c;
        t = 0;
        // A negative discriminant means the line passes by; a positive b means the ray is heading
        // away from the centre.
        if (discriminant < 0 || b > 0) return false;
        t = -b - MathF.Sqrt(discriminant);
        return t >= 0 && t <= length;
    }
}
