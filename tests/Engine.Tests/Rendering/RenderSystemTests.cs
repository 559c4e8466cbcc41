/*
 * Checks which renderers a frame draws and in what order, with sprites in a TestHost that draws to
 * a RecordingDevice. The tests move nodes or switch renderers on and off, run frames and read the
 * recorded vertices, where the background quad takes the first four and each drawn sprite four
 * more. VisibilityChanged is checked as well, both for when it is raised and for handlers that
 * switch renderers off during the pass.
 */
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
        // An orthographic size of 5 shows about 8.9 units to each side, so 500 is well out of
        // view.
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
        // Only coming into view is reported; the first frame, which left the sprite unseen, raised
        // nothing.
        Assert.Equal([true], changes);

        // A second camera draws its whole picture after the first, whatever the layers say.
        new Node("overlay camera").AddComponent(new Camera { OrthographicSize = 5, Depth = 1, Clears = false });
        // Switching off must report the lost visibility at once, before another frame runs.
        far.Enabled = false;
        Assert.Equal([true, false], changes);
        host.Frames(1);
        var xs = device.Vertices.Skip(4).Where((_, i) => i % 4 == 0).Select(v => v.Position.X).ToArray();
        Assert.Equal(4, xs.Length);
        // Within each camera the back sprite at x = 1 comes before the front one at 0. The third
        // quad being back again shows that the second camera starts afresh; sorting both cameras
        // together by layer would give back, back, front, front. The second camera clears nothing,
        // so it adds no background quad.
        Assert.True(xs[0] > xs[1] && xs[2] > xs[3] && xs[1] < xs[2]);
    }

    [Fact]
    public void Renderers_switched_off_and_on_keep_the_order_they_were_switched_on_in()
    {
        var device = new RecordingDevice();
        using var host = new TestHost(graphics: device);
        var page = device.CreateTexture(64, 64, new byte[64 * 64 * 4]);
        var sprite = new Sprite("s", page, new RectangleF(0, 0, 32, 32), new Vector2(0.5f, 0.5f), 32);
        // Sprites one unit wide stand side by side from x = -3 to 2, all in view, with red set to
        // a tenth of their number.
        var row = Enumerable.Range(0, 6)
            .Select(i => new Node($"s{i}") { LocalPosition = new Vector3(i - 3, 0, 0) }
                .AddComponent(new SpriteRenderer { Sprite = sprite, Color = new Color(i / 10f, 0, 0) }))
            .ToArray();
        new Node("main").AddComponent(new Camera { OrthographicSize = 5 });
        // The first, once it leaves the view, switches itself and the fourth off from inside the visibility pass.
        row[0].VisibilityChanged += seen =>
        {
            // Coming into view raises the event too, so the first frame must pass without
            // switching anything off.
            if (seen) return;
            row[0].Enabled = false;
            row[3].Enabled = false;
        };
        host.Frames(1);
        Assert.Equal([0, 1, 2, 3, 4, 5], Drawn());

        row[0].Node.LocalPosition = new Vector3(100, 0, 0);
        row[2].Enabled = false;
        // The handler acts during the first of these frames; the second runs from start to end
        // with the shorter list.
        host.Frames(2);
        Assert.Equal([1, 4, 5], Drawn());

        // Both go to the end of the list in the order they are switched on, 3 and then 2, not back
        // to their old places.
        row[3].Enabled = true;
        row[2].Enabled = true;
        host.Frames(1);
        Assert.Equal([1, 4, 5, 3, 2], Drawn());
        Assert.Equal([row[1], row[4], row[5], row[3], row[2]], host.Host.Renderer.Renderers);

        // Sprites of one sort key are drawn in the order of the list; each quad tells its sprite by its tint.
        int[] Drawn() => [.. device.Vertices.Skip(4).Where((_, i) => i % 4 == 0).Select(v => (int)MathF.Round(v.Color.X * 10))];
    }
}
