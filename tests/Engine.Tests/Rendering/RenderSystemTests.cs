using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class RenderSystemTests
{
    [Fact]
    public void Only_renderers_in_view_are_drawn_and_each_camera_draws_over_the_one_before()
    {
        var device = new RecordingDevice();
        using var host = new TestHost(graphics: device);
        var page = device.CreateTexture(64, 64, new byte[64 * 64 * 4]);
        var sprite = new Sprite("s", page, new RectangleF(0, 0, 32, 32), new Vector2(0.5f, 0.5f), 32);
        SpriteRenderer At(float x, int layer) =>
            new Node("s") { LocalPosition = new Vector3(x, 0, 0) }.AddComponent(new SpriteRenderer { Sprite = sprite, SortingLayer = layer });
        var front = At(0, 10);
        var back = At(1, -10);
        var far = At(500, 0);
        var changes = new List<bool>();
        far.VisibilityChanged += changes.Add;
        new Node("main").AddComponent(new Camera { OrthographicSize = 5 });
        host.Frames(1);

        Assert.True(front.IsVisible && back.IsVisible);
        Assert.False(far.IsVisible);
        Assert.Equal(1 * 4 + 2 * 4, device.Vertices.Count);

        far.Node.LocalPosition = new Vector3(2, 0, 0);
        host.Frames(1);
        Assert.Equal([true], changes);

        // A second camera draws its whole picture after the first, whatever the layers say.
        new Node("overlay camera").AddComponent(new Camera { OrthographicSize = 5, Depth = 1, Clears = false });
        far.Enabled = false;
        Assert.Equal([true, false], changes);
        host.Frames(1);
        var xs = device.Vertices.Skip(4).Where((_, i) => i % 4 == 0).Select(v => v.Position.X).ToArray();
        Assert.Equal(4, xs.Length);
        Assert.True(xs[0] > xs[1] && xs[2] > xs[3] && xs[1] < xs[2]);
    }
}
