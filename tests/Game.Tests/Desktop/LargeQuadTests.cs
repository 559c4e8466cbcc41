using Desktop.Graphics;
using Engine.Rendering;

namespace Game.Tests.Desktop;

/// <summary>The software renderer drops triangles that are too large; the device must still draw them whole.</summary>
public sealed class LargeQuadTests
{
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    public void A_full_screen_textured_quad_is_drawn_in_both_halves(int width, int height)
    {
        using var device = new OffscreenGraphicsDevice(width, height);
        // A picture as large as the screen, as the backdrops are; a small one stretched does not show the fault.
        var texture = device.CreateTexture(width, height, Enumerable.Repeat((byte)255, width * height * 4).ToArray());
        var white = new Vector4(1, 1, 1, 1);
        // Corners in the order the interface gives them: from the lower left, counter-clockwise on screen.
        Vertex[] quad =
        [
            new(new(0, height), white, new(0, 1)), new(new(width, height), white, new(1, 1)),
            new(new(width, 0), white, new(1, 0)), new(new(0, 0), white, new(0, 0)),
        ];
        device.BeginFrame(Color.Black);
        device.DrawGeometry(texture, quad, [0, 1, 2, 0, 2, 3], BlendMode.Normal);
        var pixels = device.ReadPixels();
        device.EndFrame();
        foreach (var (x, y) in new[] { (10, 10), (width - 10, height - 10), (width - 10, 10), (10, height - 10), (width / 2, height / 2) })
            Assert.True(pixels[(y * width + x) * 4] > 250, $"pixel ({x}, {y}) was not drawn");
    }
}
