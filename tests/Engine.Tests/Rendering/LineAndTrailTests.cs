/*
 * Checks the geometry of LineRenderer and TrailRenderer by the vertices that reach a
 * RecordingDevice. The line is drawn by hand through a DrawContext with a known scale, which the
 * test undoes to compare in world units. The trail runs in a TestHost while Runner moves its node,
 * and its points, bounds and colours are read after a set number of frames.
 */
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class LineAndTrailTests
{
    [Fact]
    public void Line_joins_are_mitred_and_colours_run_from_start_to_end()
    {
        using var host = new TestHost();
        var device = new RecordingDevice();
        var line = new Node("line").AddComponent(new LineRenderer
        {
            StartWidth = 1f,
            EndWidth = 1f,
            StartColor = new Color(1, 0, 0),
            EndColor = new Color(0, 0, 1),
        });
        line.SetPositions([new Vector3(0, 0, 0), new Vector3(5, 0, 0), new Vector3(5, 5, 0)]);
        var context = new DrawContext();
        // Ten pixels a unit with y turned over; dividing by 10 and -10 below leads back to world
        // units.
        context.SetView(Matrix3x2.CreateScale(10f, -10f), 10f, default, default);
        line.Draw(context);
        device.BeginFrame(Color.Black);
        context.List.Flush(device);

        var v = device.Vertices.Select(x => new Vector2(x.Position.X / 10f, -x.Position.Y / 10f)).ToArray();
        // Each of the three points gives a pair of vertices, and each of the two segments two
        // triangles, so 6 vertices and 12 indices.
        Assert.Equal(6, v.Length);
        Assert.Equal(12, device.Indices.Count);
        // Sorted by x, so the test does not depend on which side of the line comes first. With a
        // half width of 0.5 the mitre at (5, 0) runs from (4.5, 0.5) inside to (5.5, -0.5)
        // outside.
        var corner = new[] { v[2], v[3] }.OrderBy(p => p.X).ToArray();
        Assert.True(Vector2.Distance(new Vector2(4.5f, 0.5f), corner[0]) < 1e-4f);
        Assert.True(Vector2.Distance(new Vector2(5.5f, -0.5f), corner[1]) < 1e-4f);
        Assert.Equal(new Vector4(1, 0, 0, 1), device.Vertices[0].Color);
        Assert.Equal(new Vector4(0.5f, 0, 0.5f, 1), device.Vertices[2].Color);
        Assert.Equal(new Vector4(0, 0, 1, 1), device.Vertices[5].Color);
        // The outer tip lies beyond the box around the three points, so the bounds must allow for
        // the mitre.
        Assert.True(line.Bounds.Contains(new Vector2(5.5f, -0.5f)));
    }

    sealed class Runner : Component
    {
        public float Speed = 10f;
        protected override void Update() => Node.LocalPosition += new Vector3(Speed * Clock.DeltaTime, 0, 0);
    }

    [Fact]
    public void A_trail_keeps_its_lifetime_reaches_its_node_and_fades_away_when_it_stops_emitting()
    {
        var device = new RecordingDevice();
        using var host = new TestHost(graphics: device);
        // This view reaches about 35.6 units to each side. After 60 frames the node is near 45,
        // but the tail, 11.25 units behind, is still in view.
        new Node("camera").AddComponent(new Camera { OrthographicSize = 20f });
        var node = new Node("bullet");
        node.AddComponent(new Runner { Speed = 45f });
        var trail = node.AddComponent(new TrailRenderer { Time = 0.25f, MinVertexDistance = 0.1f });
        host.Frames(60);

        // A quarter of a second at 45 units a second, one point a frame, plus the one sliding off the end.
        Assert.InRange(trail.PointCount, 15, 17);
        Assert.Equal(45f * 0.25f, trail.Bounds.Width - trail.StartWidth, 0);
        var call = device.Calls.Single(c => c.Texture is null && c.VertexCount > 4);
        // The flat background quad comes first in the same batch.
        var drawn = device.VerticesOf(call)[4..];
        // The last two vertices are the two edges of the trail at its newest point, so their mean
        // is the middle of its head.
        var head = (drawn[^1].Position + drawn[^2].Position) / 2f;
        var camera = Camera.Main!;
        Assert.True(Vector2.Distance(camera.WorldToScreenPoint(node.Position), head) < 0.01f, "the trail does not reach its node");
        Assert.True(drawn[0].Color.W < 0.05f && drawn[^1].Color.W > 0.95f);

        trail.Emitting = false;
        // Twenty frames are a third of a second, longer than the 0.25 a point lives, so the whole
        // trail must be gone.
        host.Frames(20);
        Assert.Equal(0, trail.PointCount);
        Assert.DoesNotContain(device.Calls, c => c.Texture is null && c.VertexCount > 4);

        trail.Emitting = true;
        host.Frames(5);
        Assert.True(trail.PointCount > 0);
        // Clear must empty the trail at once, without waiting for a frame.
        trail.Clear();
        Assert.Equal(0, trail.PointCount);
    }
}
