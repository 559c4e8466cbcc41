/*
 * Checks where a sprite renderer puts its vertices, which part of the texture they show and what
 * colour they carry, for simple, sliced, tiled and flashed sprites. Each test gets a recording
 * device and a sprite, hangs the sprite on a node, draws it, and compares the recorded vertices,
 * turned back into world units, with corners worked out by hand. The numbers rest on one setup: a
 * 40 by 20 pixel sprite at 10 pixels a unit is 4 by 2 units, and on a 100 pixel page it spans UV
 * (0, 0) to (0.4, 0.2).
 */
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class SpriteGeometryTests
{
    /// <summary>
    /// Sprites and view share this scale, and the expected corners are written out for it: at 20
    /// the same sprite would measure only 2 by 1 units.
    /// </summary>
    const float Ppu = 10f;

    // Draws one renderer through a list into the device, with 10 output pixels a world unit and y up.
    static List<(Vector2 World, Vector2 Uv, Vector4 Color, Texture? Texture)> Draw(RecordingDevice device, Renderer renderer)
    {
        var context = new DrawContext();
        context.SetView(Matrix3x2.CreateScale(Ppu, -Ppu), Ppu, new RectangleF(-100, -100, 200, 200), new RectangleF(0, 0, 100, 100));
        renderer.Draw(context);
        device.BeginFrame(Color.Black);
        context.List.Flush(device);
        var result = new List<(Vector2, Vector2, Vector4, Texture?)>();
        // Undoes the view's scale and its flipped y: world (-2, 1) reaches the device as (-20,
        // -10) and comes back as (-2, 1). The vertices stay in draw order, which the flash test
        // needs to pair them.
        foreach (var call in device.Calls)
            foreach (var v in device.VerticesOf(call))
                result.Add((new Vector2(v.Position.X / Ppu, -v.Position.Y / Ppu), v.Uv, v.Color, call.Texture));
        return result;
    }

    static (RecordingDevice, Sprite) Setup(Vector2 pivot, Vector4 border = default)
    {
        var device = new RecordingDevice();
        var page = device.CreateTexture(100, 100, new byte[100 * 100 * 4]);
        // A texture apart from the page, so a flash cannot share the sprite's draw call until the
        // sprite is rebound.
        var silhouette = device.CreateTexture(100, 100, new byte[100 * 100 * 4]);
        var sprite = new Sprite("s", page, new RectangleF(0, 0, 40, 20), pivot, Ppu) { Border = border, Silhouette = silhouette };
        return (device, sprite);
    }

    static void Near(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    /// <summary>
    /// The flip about the pivot comes before the rotation, which runs counterclockwise. In the last
    /// row the top left corner starts at (-2, 2), flips to (2, 2) and turns by 180 degrees to (-2,
    /// -2).
    /// </summary>
    [Theory]
    // pivot x, pivot y, flip x, flip y, rotation; then the world corners under uv (0,0) and uv (0.4,0.2)
    [InlineData(0.5f, 0.5f, false, false, 0f, -2f, 1f, 2f, -1f)]
    [InlineData(0f, 0f, false, false, 0f, 0f, 2f, 4f, 0f)]
    [InlineData(0f, 0f, true, false, 0f, 0f, 2f, -4f, 0f)]
    [InlineData(0f, 0f, false, true, 0f, 0f, -2f, 4f, 0f)]
    [InlineData(0.5f, 0.5f, false, false, 90f, -1f, -2f, 1f, 2f)]
    [InlineData(0.5f, 0f, true, false, 180f, -2f, -2f, 2f, 0f)]
    public void A_simple_quad_sits_on_its_pivot_flipped_and_rotated(float px, float py, bool flipX, bool flipY, float rotation,
        float topLeftX, float topLeftY, float bottomRightX, float bottomRightY)
    {
        using var host = new TestHost();
        var (device, sprite) = Setup(new Vector2(px, py));
        var node = new Node("s") { LocalRotation = rotation };
        var r = node.AddComponent(new SpriteRenderer { Sprite = sprite, FlipX = flipX, FlipY = flipY });
        var corners = Draw(device, r);
        Assert.Equal(4, corners.Count);
        // Finding a corner by its UV leaves the vertex order free and shows where that corner of
        // the picture landed.
        Near(new Vector2(topLeftX, topLeftY), corners.Single(c => c.Uv == Vector2.Zero).World);
        Near(new Vector2(bottomRightX, bottomRightY), corners.Single(c => c.Uv == new Vector2(0.4f, 0.2f)).World);
        var b = r.Bounds;
        foreach (var c in corners) Assert.True(b.Inflate(1e-4f).Contains(c.World));
    }

    /// <summary>
    /// Borders of 10 pixels are 1 unit wide, so a width of 10 has its cuts at -5, -4, 4 and 5. At
    /// width 1 the two borders would need 2 units, so each is halved and the inner cuts meet at 0.
    /// </summary>
    [Theory]
    [InlineData(10f, 6f, new[] { -5f, -4f, 4f, 5f }, new[] { -3f, -2f, 2f, 3f })]
    // Smaller than its borders, the corners shrink together instead of overlapping.
    [InlineData(1f, 1f, new[] { -0.5f, 0f, 0f, 0.5f }, new[] { -0.5f, 0f, 0f, 0.5f })]
    public void Sliced_sprites_keep_their_corners_and_stretch_the_middle(float w, float h, float[] xs, float[] ys)
    {
        using var host = new TestHost();
        var (device, sprite) = Setup(new Vector2(0.5f, 0.5f), new Vector4(10, 10, 10, 10));
        var node = new Node("panel");
        var r = node.AddComponent(new SpriteRenderer { Sprite = sprite, DrawMode = SpriteDrawMode.Sliced, Size = new Vector2(w, h) });
        var corners = Draw(device, r);
        // The nine pieces share a grid of 4 by 4 vertices, even when the middle has no width.
        Assert.Equal(16, corners.Count);
        // Adding 0f turns a negative zero from the rounding into a plain zero.
        Assert.Equal(xs.Distinct(), corners.Select(c => MathF.Round(c.World.X, 4) + 0f).Distinct().Order());
        Assert.Equal(ys.Distinct(), corners.Select(c => MathF.Round(c.World.Y, 4) + 0f).Distinct().Order());
        // The corner pieces show the sprite's border pixels whatever the size.
        var us = corners.Select(c => c.Uv.X).Distinct().Order().ToArray();
        Assert.Equal(new[] { 0f, 0.1f, 0.3f, 0.4f }, us.Select(u => MathF.Round(u, 4)));
    }

    [Fact]
    public void Tiled_sprites_repeat_and_cut_the_last_tiles()
    {
        using var host = new TestHost();
        var (device, sprite) = Setup(Vector2.Zero);
        var node = new Node("ground");
        var r = node.AddComponent(new SpriteRenderer { Sprite = sprite, DrawMode = SpriteDrawMode.Tiled, Size = new Vector2(10, 3) });
        var corners = Draw(device, r);
        // A 10 by 3 area holds 2.5 by 1.5 tiles of 4 by 2 units, which rounds up to 3 columns and
        // 2 rows of four vertices each.
        Assert.Equal(3 * 2 * 4, corners.Count);
        Assert.Equal(10f, corners.Max(c => c.World.X), 4);
        Assert.Equal(3f, corners.Max(c => c.World.Y), 4);
        // The last column is half a tile wide and shows the left half of the picture.
        var right = corners.Where(c => MathF.Abs(c.World.X - 10f) < 1e-4f).ToList();
        Assert.All(right, c => Assert.Equal(0.2f, c.Uv.X, 4));
    }

    [Fact]
    public void A_flash_draws_the_silhouette_over_the_same_corners()
    {
        using var host = new TestHost();
        var (device, sprite) = Setup(new Vector2(0.5f, 0.5f));
        var node = new Node("enemy");
        var r = node.AddComponent(new SpriteRenderer { Sprite = sprite, Color = new Color(1, 1, 1, 0.5f) });
        r.SetFloat("_FillPhase", 0.8f);
        Assert.Equal(0.8f, r.Flash);
        var corners = Draw(device, r);
        Assert.Equal(8, corners.Count);
        Assert.Equal(2, device.Calls.Count);
        Assert.Same(sprite.Silhouette, device.Calls[1].Texture);
        for (var i = 0; i < 4; i++) Near(corners[i].World, corners[i + 4].World);
        // The flash strength times the sprite's alpha, 0.8 * 0.5 = 0.4, stands in all four
        // channels because the colour is premultiplied.
        Assert.Equal(new Vector4(0.4f), corners[4].Color);

        // Baked art keeps its silhouette beside it on the same page: the flash shifts the UVs and joins the batch.
        sprite.Rebind(sprite.Texture, sprite.Texture, new Vector2(44, 0), sprite.Pixels, Ppu, default);
        // Without this the calls of the first draw would be counted and read again.
        device.Calls.Clear();
        corners = Draw(device, r);
        Assert.Single(device.Calls);
        for (var i = 0; i < 4; i++)
        {
            Near(corners[i].World, corners[i + 4].World);
            // The offset of 44 pixels on a page 100 pixels wide is 0.44 in UV.
            Near(corners[i].Uv + new Vector2(0.44f, 0f), corners[i + 4].Uv);
        }
    }
}
