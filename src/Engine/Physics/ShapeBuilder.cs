using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common.Decomposition;
using nkast.Aether.Physics2D.Dynamics;
using AetherBody = nkast.Aether.Physics2D.Dynamics.Body;
using AetherSettings = nkast.Aether.Physics2D.Settings;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Engine.Physics;

/// <summary>
/// Turns a collider's shapes, given in its node's space, into fixtures on a body: points go through the node's
/// place and scale on the body; concave or many-sided polygons are split into convex pieces.
/// </summary>
internal sealed class ShapeBuilder
{
    const float Density = 1f; // the body's mass is set afterwards
    const float MinExtent = 1e-4f;

    Collider collider = null!;
    AetherBody body = null!;
    List<Fixture> fixtures = null!;
    Matrix3x2 toBody;

    public void Build(Collider owner, AetherBody target, Matrix3x2 nodeToBody, List<Fixture> into)
    {
        collider = owner;
        body = target;
        fixtures = into;
        toBody = nodeToBody;
        try { owner.AddShapes(this); }
        catch (Exception e) { Log.Error(e, $"Building the shape of {owner}"); }
    }

    /// <summary>How much a length along the node's x or y axis grows on the body.</summary>
    public float ScaleX => new Vector2(toBody.M11, toBody.M12).Length();
    public float ScaleY => new Vector2(toBody.M21, toBody.M22).Length();

    AVector2 Point(Vector2 local) => Vector2.Transform(local, toBody).ToAether();

    public void Circle(Vector2 center, float radius)
    {
        if (radius < MinExtent) return;
        Add(new CircleShape(radius, Density) { Position = Point(center) });
    }

    public void Box(Vector2 center, Vector2 size)
    {
        var h = size / 2;
        ReadOnlySpan<Vector2> corners =
        [
            center + new Vector2(-h.X, -h.Y), center + new Vector2(h.X, -h.Y),
            center + new Vector2(h.X, h.Y), center + new Vector2(-h.X, h.Y),
        ];
        Polygon(corners);
    }

    public void Polygon(ReadOnlySpan<Vector2> points)
    {
        if (points.Length < 3) return;
        var vertices = new Vertices(points.Length);
        foreach (var p in points) vertices.Add(Point(p));
        if (MathF.Abs(vertices.GetSignedArea()) < MinExtent * MinExtent) return;
        vertices.ForceCounterClockWise();
        if (vertices.Count <= AetherSettings.MaxPolygonVertices && vertices.IsConvex())
        {
            Add(new PolygonShape(vertices, Density));
            return;
        }
        var algorithm = vertices.IsSimple() ? TriangulationAlgorithm.Bayazit : TriangulationAlgorithm.Earclip;
        foreach (var piece in Triangulate.ConvexPartition(vertices, algorithm, true, 0.001f, false))
            if (piece.Count >= 3 && MathF.Abs(piece.GetSignedArea()) >= MinExtent * MinExtent)
                Add(new PolygonShape(piece, Density));
    }

    /// <summary>An open chain of segments; neighbours are known to each segment so bodies slide over joints.</summary>
    public void Edges(ReadOnlySpan<Vector2> points)
    {
        for (var i = 0; i + 1 < points.Length; i++)
        {
            var a = Point(points[i]);
            var b = Point(points[i + 1]);
            if ((b - a).LengthSquared() < MinExtent * MinExtent) continue;
            var edge = new EdgeShape(a, b);
            if (i > 0)
            {
                edge.HasVertex0 = true;
                edge.Vertex0 = Point(points[i - 1]);
            }
            if (i + 2 < points.Length)
            {
                edge.HasVertex3 = true;
                edge.Vertex3 = Point(points[i + 2]);
            }
            Add(edge);
        }
    }

    void Add(Shape shape)
    {
        var fixture = body.CreateFixture(shape);
        fixture.Tag = collider;
        fixtures.Add(fixture);
    }
}
