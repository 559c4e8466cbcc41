/*
 * Picks a routine by the pair of shape types, has it fill a local manifold, and reads a manifold
 * with no points as no touch. Where the library takes the two shapes in one fixed order, the call
 * is made with them exchanged and the normal is turned back afterwards, so callers see it point
 * from their first shape to their second. Two edges bypass the manifold and are intersected as
 * line segments. No state is kept between calls.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using AetherCollision = nkast.Aether.Physics2D.Collision.Collision;
using ATransform = nkast.Aether.Physics2D.Common.Transform;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Engine.Physics;

/// <summary>
/// Exact overlap tests between two shapes through the solver's own contact functions, which (unlike its
/// general overlap test) allocate nothing.
/// </summary>
internal static class Narrowphase
{
    /// <summary>True when the shapes touch or overlap; the point and normal (from a to b) are filled when asked.</summary>
    public static bool Touch(Shape a, ref ATransform xa, Shape b, ref ATransform xb, bool wantContact,
        out Vector2 point, out Vector2 normal)
    {
        // Separated shapes, and callers that pass wantContact as false, get these zeros; only a
        // crossing of two edges fills both regardless.
        point = normal = Vector2.Zero;
        var m = default(Manifold);
        var swapped = false;
        switch (a.ShapeType, b.ShapeType)
        {
            case (ShapeType.Circle, ShapeType.Circle):
                AetherCollision.CollideCircles(ref m, (CircleShape)a, ref xa, (CircleShape)b, ref xb);
                break;
            case (ShapeType.Polygon, ShapeType.Circle):
                AetherCollision.CollidePolygonAndCircle(ref m, (PolygonShape)a, ref xa, (CircleShape)b, ref xb);
                break;
            // The library's function takes the polygon first, so the manifold describes b against
            // a; swapped records that for the normal.
            case (ShapeType.Circle, ShapeType.Polygon):
                AetherCollision.CollidePolygonAndCircle(ref m, (PolygonShape)b, ref xb, (CircleShape)a, ref xa);
                swapped = true;
                break;
            case (ShapeType.Polygon, ShapeType.Polygon):
                AetherCollision.CollidePolygons(ref m, (PolygonShape)a, ref xa, (PolygonShape)b, ref xb);
                break;
            case (ShapeType.Edge, ShapeType.Circle):
                AetherCollision.CollideEdgeAndCircle(ref m, (EdgeShape)a, ref xa, (CircleShape)b, ref xb);
                break;
            case (ShapeType.Circle, ShapeType.Edge):
                AetherCollision.CollideEdgeAndCircle(ref m, (EdgeShape)b, ref xb, (CircleShape)a, ref xa);
                swapped = true;
                break;
            case (ShapeType.Edge, ShapeType.Polygon):
                AetherCollision.CollideEdgeAndPolygon(ref m, (EdgeShape)a, ref xa, (PolygonShape)b, ref xb);
                break;
            case (ShapeType.Polygon, ShapeType.Edge):
                AetherCollision.CollideEdgeAndPolygon(ref m, (EdgeShape)b, ref xb, (PolygonShape)a, ref xa);
                swapped = true;
                break;
            case (ShapeType.Edge, ShapeType.Edge):
                return EdgesCross((EdgeShape)a, ref xa, (EdgeShape)b, ref xb, out point, out normal);
            default:
                // Any other pairing of shape types counts as not touching.
                return false;
        }
        if (m.PointCount == 0) return false;
        if (wantContact)
        {
            // The manifold's data is relative to the shapes in the order they were collided, so
            // they must be passed on in that same order.
            if (swapped) Contact(ref m, b, ref xb, a, ref xa, out point, out normal, flip: true);
            else Contact(ref m, a, ref xa, b, ref xb, out point, out normal, flip: false);
        }
        return true;
    }

    static void Contact(ref Manifold m, Shape a, ref ATransform xa, Shape b, ref ATransform xb,
        out Vector2 point, out Vector2 normal, bool flip)
    {
        ContactSolver.WorldManifold.Initialize(ref m, ref xa, a.Radius, ref xb, b.Radius, out var n, out var points);
        // The second point holds a contact only when the count is above one; two points are
        // averaged into their midpoint.
        point = m.PointCount > 1 ? (points[0].ToNumerics() + points[1].ToNumerics()) / 2 : points[0].ToNumerics();
        normal = flip ? -n.ToNumerics() : n.ToNumerics();
    }

    /// <summary>
    /// Solves p + r·t = q + s·u. With a from (0,0) to (2,0) and b from (1,-1) to (1,3), the
    /// denominator is 8, t is 0.5 and u is 0.25, so they meet at (1,0) with normal (0,1).
    /// </summary>
    static bool EdgesCross(EdgeShape a, ref ATransform xa, EdgeShape b, ref ATransform xb, out Vector2 point, out Vector2 normal)
    {
        point = normal = Vector2.Zero;
        var p = Apply(ref xa, a.Vertex1);
        var r = Apply(ref xa, a.Vertex2) - p;
        var q = Apply(ref xb, b.Vertex1);
        var s = Apply(ref xb, b.Vertex2) - q;
        var denominator = Cross(r, s);
        // Parallel edges, even overlapping ones, and edges without length stop here, which also
        // keeps the divisions and the Normalize below from a zero.
        if (MathF.Abs(denominator) < 1e-9f) return false;
        var t = Cross(q - p, s) / denominator;
        var u = Cross(q - p, r) / denominator;
        // Both fractions must lie within their edge; ends that just meet, at 0 or 1, count as
        // touching.
        if (t is < 0 or > 1 || u is < 0 or > 1) return false;
        point = p + r * t;
        normal = Vector2.Normalize(new Vector2(-r.Y, r.X));
        // The perpendicular of a may face either way; it is turned towards the side holding b's
        // midpoint.
        if (Vector2.Dot(normal, q + s / 2 - point) < 0) normal = -normal;
        return true;
    }

    /// <summary>
    /// Zero for parallel vectors, and positive when b lies counter-clockwise from a with Y up.
    /// </summary>
    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>A point of a shape's space in the world.</summary>
    public static Vector2 Apply(ref ATransform xf, AVector2 v) => new(
        xf.q.R * v.X - xf.q.i * v.Y + xf.p.X,
        xf.q.i * v.X + xf.q.R * v.Y + xf.p.Y);

    /// <summary>A direction of a shape's space in the world.</summary>
    public static Vector2 Rotate(ref ATransform xf, AVector2 v) => new(
        xf.q.R * v.X - xf.q.i * v.Y,
        xf.q.i * v.X + xf.q.R * v.Y);
}
