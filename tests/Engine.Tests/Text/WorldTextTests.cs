/*
 * Tests text that stands in the world as a component on a node. One test follows it from style
 * size through world bounds to the pixels the camera draws, then moves it out of view; the other
 * fades it. Both need a camera node and a run frame before the device's draws can be read.
 */
using Engine.Rendering;
using Engine.Text;

namespace Engine.Tests.Text;

public class WorldTextTests
{
    [Fact]
    public void World_text_is_sized_by_pixels_per_unit_placed_by_its_pivot_and_drawn_where_the_camera_sees_it()
    {
        var device = new SkiaDevice();
        using var host = new TestHost(graphics: device);
        new Node("camera").AddComponent<Camera>().OrthographicSize = 13.5f; // 40 output pixels a unit
        var node = new Node("damage") { LocalPosition = new Vector3(3, 2, 0) };
        var text = node.AddComponent<WorldText>();
        text.Text = "-48";
        text.Style = TextStyle.Default with { Size = 40, ShadowColor = Color.Clear, OutlineWidth = 0 };
        text.Pivot = new Vector2(0.5f, 0f);

        var extent = text.Extent / text.PixelsPerUnit;
        var bounds = text.Bounds;
        Assert.Equal(3, bounds.Center.X, 3);
        // A pivot of 0 in y puts the node at the lower edge. World y points up, so the rectangle's
        // Bottom, its larger y, is the upper edge of the text: 2 + extent.Y.
        Assert.Equal(2, bounds.Bottom - extent.Y, 3);
        Assert.Equal(extent.X, bounds.Width, 3);

        host.Frames(1);
        Assert.True(text.IsVisible);
        var glyphs = device.Draws.Where(d => d.Texture is not null).SelectMany(d => d.Vertices).ToList();
        Assert.NotEmpty(glyphs);
        // The node stands 3 units right of and 2 above the middle of the picture; the text rises from there.
        var screen = new Vector2(960 + 3 * 40, 540 - 2 * 40);
        // The node falls at pixel (1080, 460). Output y points down, so the smallest y is the top
        // of the glyphs, at most the text's height above the node.
        Assert.InRange(glyphs.Min(v => v.Position.Y), screen.Y - 40 * extent.Y - 2, screen.Y);
        Assert.InRange(glyphs.Max(v => v.Position.Y), screen.Y - 20, screen.Y + 2);
        Assert.Equal(screen.X, (glyphs.Min(v => v.Position.X) + glyphs.Max(v => v.Position.X)) / 2, 4f);

        node.LocalPosition = new Vector3(100, 0, 0);
        host.Frames(1);
        // The camera sees 960 / 40 = 24 units to either side, so x = 100 is far outside.
        Assert.False(text.IsVisible);
    }

    [Fact]
    public void Fading_world_text_to_nothing_draws_nothing()
    {
        var device = new SkiaDevice();
        using var host = new TestHost(graphics: device);
        new Node("camera").AddComponent<Camera>();
        var text = new Node("coins").AddComponent<WorldText>();
        text.Text = "+5";
        text.Alpha = 0.5f;
        host.Frames(1);
        var alphas = device.Draws.Where(d => d.Texture is not null).SelectMany(d => d.Vertices).Select(v => v.Color.W).Distinct();
        // Distinct must leave one value, so the fade reaches all textured vertices alike.
        Assert.Equal([0.5f], alphas);
        text.Alpha = 0;
        host.Frames(1);
        Assert.DoesNotContain(device.Draws, d => d.Texture is not null);
    }
}
