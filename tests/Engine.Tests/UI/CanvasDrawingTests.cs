/*
 * Tests what a canvas sends to the graphics device: batching, paint order, clipping and alpha.
 * Each test builds a small tree with UiScene, runs a frame and reads the calls and vertices kept
 * by a RecordingDevice. Sprites with textures of their own let a test find the calls of one image.
 * Positions in the tree count from the lower left with y up, recorded ones from the top left with
 * y down.
 */
using Engine.UI;

namespace Engine.Tests.UI;

public class CanvasDrawingTests
{
    [Fact]
    public void Neighbours_with_one_texture_share_a_draw_call_and_keep_hierarchy_order()
    {
        using var host = new TestHost(graphics: new RecordingDevice());
        var device = (RecordingDevice)host.Host.Graphics!;
        var sprite = UiScene.Sprite();
        var canvas = UiScene.Canvas().Node;
        var first = UiScene.Image(canvas, "first", 0, 0, 100, 100, sprite);
        UiScene.Image(first.Node, "child", 10, 10, 10, 10, sprite);
        UiScene.Image(canvas, "second", 50, 0, 100, 100, sprite);
        // An inactive node must add nothing; if drawn, it would put a fourth value into the x
        // positions checked below.
        UiScene.Image(canvas, "hidden", 0, 0, 500, 500, sprite).Node.SetActive(false);
        host.Frames(1);

        var calls = device.Calls.Where(c => c.Texture == sprite.Texture).ToList();
        Assert.Single(calls);
        // Parent, then its child, then the next sibling: drawn in that order within the batch.
        var xs = device.Triangles(sprite.Texture).Where((_, i) => i % 2 == 0).Select(t => t.A.Position.X).ToArray();
        // An image is two triangles, so taking every second one gives one corner per image. The
        // child's 10 is its offset added to its parent's 0.
        Assert.Equal([0f, 10f, 50f], xs);
    }

    [Fact]
    public void Canvas_sort_order_decides_which_draws_on_top()
    {
        using var host = new TestHost(graphics: new RecordingDevice());
        var device = (RecordingDevice)host.Host.Graphics!;
        var (over, under) = (UiScene.Sprite(), UiScene.Sprite());
        UiScene.Image(UiScene.Canvas(sortOrder: 5).Node, "over", 0, 0, 100, 100, over);
        var lower = UiScene.Canvas(sortOrder: 1);
        UiScene.Image(lower.Node, "under", 0, 0, 100, 100, under);
        host.Frames(1);
        // A call earlier in the list is painted earlier and so lies underneath, even though the
        // "over" canvas was created first.
        Assert.True(device.Calls.FindIndex(c => c.Texture == under.Texture) < device.Calls.FindIndex(c => c.Texture == over.Texture));

        // Changing the order on a live canvas must take effect at the next frame.
        lower.SortOrder = 9;
        host.Frames(1);
        Assert.True(device.Calls.FindIndex(c => c.Texture == under.Texture) > device.Calls.FindIndex(c => c.Texture == over.Texture));
    }

    [Fact]
    public void Groups_multiply_alpha_and_masks_clip_in_output_pixels()
    {
        // A wider window letterboxes the picture 40 pixels from the left, which the clip must include.
        using var host = new TestHost(graphics: new RecordingDevice { OutputSize = (2000, 1080) });
        var device = (RecordingDevice)host.Host.Graphics!;
        var sprite = UiScene.Sprite();
        var canvas = UiScene.Canvas().Node;
        var panel = UiScene.Box(canvas, "panel", 100, 100, 300, 200);
        panel.AddComponent(new CanvasGroup { Alpha = 0.5f });
        panel.AddComponent(new RectMask());
        var inner = UiScene.Box(panel, "inner", 0, 0, 300, 200);
        inner.AddComponent(new CanvasGroup { Alpha = 0.5f });
        UiScene.Image(inner, "picture", -50, -50, 100, 100, sprite).Color = new Color(1, 1, 1, 0.8f);
        var outside = UiScene.Sprite();
        // It starts 100 units above the top of the 200-high mask, so it should be left out
        // altogether and not merely clipped. The picture before it straddles the mask's corner and
        // is still drawn.
        UiScene.Image(inner, "scrolled away", 0, 300, 100, 100, outside);
        host.Frames(1);

        Assert.DoesNotContain(device.Calls, c => c.Texture == outside.Texture);

        var call = Assert.Single(device.Calls, c => c.Texture == sprite.Texture);
        // x is 40 + 100, and y, counted from the top, is 1080 - 100 - 200 = 780.
        Assert.Equal((140, 780, 300, 200), call.Clip);
        var colour = device.Vertices[call.VertexStart].Color;
        Assert.Equal(0.2f, colour.W, 1e-5f);
        // 0.5 x 0.5 x 0.8 = 0.2. Red equals alpha for a white image because vertex colours are
        // premultiplied.
        Assert.Equal(0.2f, colour.X, 1e-5f);

        panel.GetComponent<CanvasGroup>()!.Alpha = 0;
        host.Frames(1);
        // A group at zero alpha yields no call at all, not a transparent one.
        Assert.DoesNotContain(device.Calls, c => c.Texture == sprite.Texture);
    }
}
