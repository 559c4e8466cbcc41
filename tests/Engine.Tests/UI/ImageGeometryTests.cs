/*
 * Tests the triangles an image produces for its types: filled, sliced, tiled, simple with kept
 * aspect, and flat without a sprite. Each drawing test sets up one canvas, runs a frame and
 * measures the recorded triangles by area, centroid or edge positions, so it does not depend on
 * how a shape is cut into triangles. Texture coordinates are checked against vertex positions
 * where stretching could go wrong.
 */
using Engine.Rendering;
using Engine.UI;

namespace Engine.Tests.UI;

public class ImageGeometryTests
{
    // A 400 x 200 image with its lower-left corner at (100, 100) on a 1080p picture.
    const float X = 100, Y = 100, W = 400, H = 200;

    /// <summary>
    /// The columns after the fill amount are the share of the area covered and the centre of the
    /// covered part. Horizontal from the left at 0.5 covers x 100 to 300, so its centre is (200,
    /// 200). Radial from the top, clockwise at 0.25, covers the upper right quarter, x 300 to 500
    /// and y 200 to 300, centred on (400, 250).
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, FillOrigin.Left, true, 0f, 0f, 0, 0)]
    [InlineData(FillMethod.Horizontal, FillOrigin.Left, true, 0.5f, 0.5f, 200, 200)]
    [InlineData(FillMethod.Horizontal, FillOrigin.Right, true, 0.5f, 0.5f, 400, 200)]
    [InlineData(FillMethod.Horizontal, FillOrigin.Left, true, 1f, 1f, 300, 200)]
    [InlineData(FillMethod.Vertical, FillOrigin.Bottom, true, 0.5f, 0.5f, 300, 150)]
    [InlineData(FillMethod.Vertical, FillOrigin.Top, true, 0.5f, 0.5f, 300, 250)]
    [InlineData(FillMethod.Radial360, FillOrigin.Bottom, true, 0f, 0f, 0, 0)]
    [InlineData(FillMethod.Radial360, FillOrigin.Bottom, true, 0.5f, 0.5f, 200, 200)]
    [InlineData(FillMethod.Radial360, FillOrigin.Bottom, false, 0.5f, 0.5f, 400, 200)]
    [InlineData(FillMethod.Radial360, FillOrigin.Top, true, 0.25f, 0.25f, 400, 250)]
    [InlineData(FillMethod.Radial360, FillOrigin.Left, true, 1f, 1f, 300, 200)]
    public void Filled_images_cover_their_share_from_the_origin(
        FillMethod method, FillOrigin origin, bool clockwise, float fill, float areaShare, float centreX, float centreY)
    {
        using var host = new TestHost(graphics: new RecordingDevice());
        var device = (RecordingDevice)host.Host.Graphics!;
        var sprite = UiScene.Sprite();
        var image = UiScene.Image(UiScene.Canvas().Node, "bar", X, Y, W, H, sprite);
        image.Type = ImageType.Filled;
        image.FillMethod = method;
        image.FillOrigin = origin;
        image.Clockwise = clockwise;
        image.FillAmount = fill;
        host.Frames(1);

        Assert.Equal(areaShare * W * H, device.Area(sprite.Texture), 1f);
        // An empty fill draws no triangles, so there is no centroid to compare.
        if (areaShare == 0) return;
        RectTransformTests.AssertNear(UiScene.Screen(centreX, centreY), device.Centroid(sprite.Texture), 0.5f);
        // Texture coordinates follow the geometry: each vertex samples the sprite where it stands.
        foreach (var (a, _, _, _) in device.Triangles(sprite.Texture))
        {
            // The expected u grows evenly from 0 at the image's left edge to UvMax.X at its right
            // edge. A partly filled image must therefore crop the sprite, not squeeze it.
            var u = (a.Position.X - X) / W * sprite.UvMax.X;
            Assert.Equal(u, a.Uv.X, 1e-3f);
        }
    }

    /// <summary>
    /// The border is 16 on each side. In the last case two borders need 32 but the height is 20, so
    /// each shrinks to 10; the width of 40 has room, so there the corners stay at 16.
    /// </summary>
    [Theory]
    [InlineData(300, 200, 16, 16)]
    [InlineData(600, 100, 16, 16)]
    [InlineData(40, 20, 16, 10)]
    public void Sliced_corners_keep_their_size(float w, float h, float cornerWidth, float cornerHeight)
    {
        using var host = new TestHost(graphics: new RecordingDevice());
        var device = (RecordingDevice)host.Host.Graphics!;
        var sprite = UiScene.Sprite(64, 64, new Vector4(16));
        UiScene.Image(UiScene.Canvas().Node, "panel", X, Y, w, h, sprite).Type = ImageType.Sliced;
        host.Frames(1);

        var vertices = device.Triangles(sprite.Texture).SelectMany(t => new[] { t.A, t.B, t.C }).ToList();
        // The distinct sorted positions are the grid lines of the slices: the first gap is the
        // left corner and the last gap the right one.
        var xs = vertices.Select(v => v.Position.X).Distinct().Order().ToArray();
        var ys = vertices.Select(v => v.Position.Y).Distinct().Order().ToArray();
        Assert.Equal(cornerWidth, xs[1] - xs[0], 1e-3f);
        Assert.Equal(cornerWidth, xs[^1] - xs[^2], 1e-3f);
        Assert.Equal(cornerHeight, ys[1] - ys[0], 1e-3f);
        Assert.Equal(cornerHeight, ys[^1] - ys[^2], 1e-3f);
        // The exact area shows that the slices neither overlap nor leave gaps, even when the
        // corners have been shrunk.
        Assert.Equal(w * h, device.Area(sprite.Texture), 1f);
        // The corner samples exactly the border of the sprite, whatever its drawn size.
        var cornerEdge = vertices.First(v => Math.Abs(v.Position.X - xs[1]) < 1e-3f);
        // The first inner line samples u = 16 / 256 = 0.0625, the border width over the texture
        // width.
        Assert.Equal(16f / 256, cornerEdge.Uv.X, 1e-4f);
    }

    [Fact]
    public void Simple_tiled_aspect_and_flat_images_cover_what_they_should()
    {
        using var host = new TestHost(graphics: new RecordingDevice());
        var device = (RecordingDevice)host.Host.Graphics!;
        var canvas = UiScene.Canvas().Node;
        var tile = UiScene.Sprite();
        UiScene.Image(canvas, "tiled", 0, 0, 150, 100, tile).Type = ImageType.Tiled;
        var wide = UiScene.Sprite(64, 32);
        UiScene.Image(canvas, "aspect", 1000, 0, 400, 400, wide).PreserveAspect = true;
        UiScene.Image(canvas, "flat", 0, 500, 30, 20).Color = new Color(1, 0, 0, 0.5f);
        host.Frames(1);

        // Six tiles, each of two triangles. The area check after it shows that they do not spill
        // past the 150 x 100 rectangle.
        Assert.Equal(6, device.Triangles(tile.Texture).Count / 2);
        Assert.Equal(150 * 100, device.Area(tile.Texture), 1f);
        // A 2:1 sprite in a 400 x 400 box is limited by the width, giving 400 x 200. The centroid
        // at (1200, 200) shows it stays centred in the box.
        Assert.Equal(400 * 200, device.Area(wide.Texture), 1f);
        RectTransformTests.AssertNear(UiScene.Screen(1200, 200), device.Centroid(wide.Texture), 0.5f);
        // Images without a sprite are recorded under a null texture, so the colour picks out this
        // one. The sum below takes half the cross product of two edges as a triangle's area: 30 x
        // 20 = 600.
        var flat = device.Triangles(null).Where(t => t.A.Color.X > 0 && t.A.Color.Y == 0).ToList();
        Assert.Equal(30 * 20, flat.Sum(t => Math.Abs((t.B.Position.X - t.A.Position.X) * (t.C.Position.Y - t.A.Position.Y) - (t.B.Position.Y - t.A.Position.Y) * (t.C.Position.X - t.A.Position.X)) / 2), 1f);
        // Red 1 at alpha 0.5 is stored premultiplied as 0.5.
        Assert.Equal(new Vector4(0.5f, 0, 0, 0.5f), flat[0].A.Color);
    }

    [Fact]
    public void Native_size_follows_the_sprite_resolution()
    {
        using var host = new TestHost();
        var sprite = new Sprite("hi", TextureFactory.Create(256, 256, null), new RectangleF(0, 0, 128, 64), new Vector2(0.5f), 200f);
        var image = UiScene.Image(UiScene.Canvas().Node, "icon", 0, 0, 10, 10, sprite);
        image.SetNativeSize();
        // The size comes from the sprite's 128 x 64 region, not its 256 x 256 texture, and is
        // halved by the resolution of 200. It changes at once, with no frame run.
        Assert.Equal(new Vector2(64, 32), image.RectTransform.Size);
    }
}
