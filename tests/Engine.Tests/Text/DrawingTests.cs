/*
 * Checks what drawing text produces: the quads, their colours and texture coordinates, the glyph
 * images and the cost of repeated draws. A block draws into a list, the list is flushed to a
 * device that keeps its draws, textures and pixels, and the tests read those back. Sizes are
 * compared with a tolerance where glyph images are rounded to whole pixels.
 */
using Engine.Rendering;
using Engine.Text;

namespace Engine.Tests.Text;

public class DrawingTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_number_changing_every_frame_makes_no_texture_and_allocates_nothing_once_its_digits_are_cached(bool asNumber)
    {
        var device = new SkiaDevice();
        using var host = new TestHost(graphics: device);
        var list = new DrawList();
        var block = new TextBlock("123", TextStyle.Default with { Size = 48 });
        var texts = new[] { "123", "456" };
        void Frame(int i)
        {
            // Strings made beforehand, or ever new numbers shown without a string.
            if (asNumber) block.SetNumber(1000 + i, "+");
            else block.Text = texts[i % 2];
            block.Draw(list, 0, Matrix3x2.CreateTranslation(100, 100), Color.White);
            list.Clear();
        }
        // Ten frames show every digit once.
        for (var i = 0; i < 10; i++) Frame(i);
        // From here on no texture may be made and nothing uploaded, as the numbers 1000 to 1009
        // have shown all ten digits and the two strings repeat.
        var (textures, uploads) = (device.TexturesCreated, device.Uploads);
        // A real cost shows in every round; a one-off of the runtime (a method compiled again on a busy
        // machine) in one round at most.
        var allocated = new List<long>();
        // Stops at the first round without allocations and tries three at most, so only a cost
        // present in all three rounds fails.
        for (var round = 0; round < 3 && (allocated.Count == 0 || allocated[^1] != 0); round++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 200; i++) Frame(i);
            allocated.Add(GC.GetAllocatedBytesForCurrentThread() - before);
        }
        Assert.Equal(0, allocated[^1]);
        Assert.Equal((textures, uploads), (device.TexturesCreated, device.Uploads));
        Assert.Equal(1, textures);
        if (!asNumber) return;
        // The number reads back as its digits and lays out as the same text would.
        block.SetNumber(-2048);
        Assert.Equal("-2048", block.Text);
        // Measured while the block still holds the number. Setting the equal string afterwards
        // must give the same size.
        var width = block.Measure();
        block.Text = "-2048";
        Assert.Equal(width, block.Measure());
        block.SetNumber(25, "+");
        Assert.Equal("+25", block.Text);
        width = block.Measure();
        block.Text = "+25";
        Assert.Equal(width, block.Measure());
    }

    [Fact]
    public void Outline_images_are_the_fill_grown_by_the_outline_and_drawn_beneath_it()
    {
        var device = new SkiaDevice();
        using var host = new TestHost(graphics: device);
        var list = new DrawList();
        // The clear shadow leaves just two quads, outline and fill.
        var style = TextStyle.Default with { Size = 40, OutlineWidth = 5, ShadowColor = Color.Clear };
        new TextBlock("O", style).Draw(list, 0, Matrix3x2.Identity, Color.White);
        list.Flush(device);
        var quads = device.Draws.SelectMany(d => d.Vertices.Chunk(4)).ToList();
        Assert.Equal(2, quads.Count);
        // Quads drawn earlier lie beneath later ones, so the outline has to come first.
        var (outline, fill) = (quads[0], quads[1]);
        Assert.Equal(style.OutlineColor.Premultiplied, outline[0].Color);
        Assert.Equal(Color.White.Premultiplied, fill[0].Color);
        float Width(Vertex[] q) => q[1].Position.X - q[0].Position.X;
        float Height(Vertex[] q) => q[3].Position.Y - q[0].Position.Y;
        // An outline of 5 adds 5 on both sides, hence 10. The tolerance allows one pixel of
        // rounding.
        Assert.Equal(Width(fill) + 10, Width(outline), 1.01f);
        Assert.Equal(Height(fill) + 10, Height(outline), 1.01f);
        // The images are white, premultiplied: colour channels equal alpha.
        var pixels = device.PixelsOf(device.Draws[0].Texture!);
        // Four bytes make a pixel, with alpha as the last. Pixels without ink are left out.
        var inked = Enumerable.Range(0, pixels.Length / 4).Where(i => pixels[i * 4 + 3] > 0).ToList();
        Assert.NotEmpty(inked);
        Assert.All(inked, i => Assert.Equal(pixels[i * 4 + 3], pixels[i * 4]));
    }

    [Fact]
    public void Glyphs_land_on_whole_pixels_and_scaled_text_is_rasterised_at_its_output_size()
    {
        var device = new SkiaDevice();
        using var host = new TestHost(graphics: device);
        var list = new DrawList();
        var block = new TextBlock("Ab", TextStyle.Default.Plain with { Size = 30 });
        // The offset has fractions on purpose: the block must round positions to whole pixels
        // itself.
        block.Draw(list, 0, Matrix3x2.CreateTranslation(10.3f, 20.6f), Color.White);
        list.Flush(device);
        Assert.All(device.Draws.SelectMany(d => d.Vertices), v => Assert.Equal(MathF.Round(v.Position.X), v.Position.X));
        var small = device.Draws[0].Vertices;
        // Starts a new frame, so that the first draw read below is the scaled text and not the
        // small one.
        device.BeginFrame(Color.Black);
        block.Draw(list, 0, Matrix3x2.CreateScale(2), Color.White);
        list.Flush(device);
        var large = device.Draws[0].Vertices;
        // Twice the size on screen is a new image with twice the ink (besides its border), not the small one stretched.
        float Ink(Vertex[] q) => (q[2].Uv - q[0].Uv).X * GlyphAtlas.PageSize - 2;
        // The UV width times the page size is the image width in pixels, less 2 for the border. An
        // image 22 pixels wide has 20 of ink, so its double should have about 40.
        Assert.Equal(2 * Ink(small), Ink(large), 2f);
    }

    [Fact]
    public void Inline_sprites_are_quads_as_high_as_the_line_and_colour_spans_tint_the_fill()
    {
        var device = new SkiaDevice();
        using var host = new TestHost(graphics: device);
        var coinTexture = device.CreateTexture(64, 32, new byte[64 * 32 * 4]);
        // The picture is twice as wide as it is high, so at line height it takes up 2 * height in
        // the line.
        var coin = new Sprite("coin", coinTexture, new RectangleF(0, 0, 64, 32), new Vector2(0.5f, 0.5f));
        var gold = Color.Hex("#ffe680");
        var style = TextStyle.Default.Plain with { Size = 40, Align = TextAlign.Left };
        var block = new TextBlock("<sprite name=\"coin\"><color=#ffe680>12</color>", style)
        {
            InlineSprites = name => name == "coin" ? coin : null,
        };
        // Measured without markup, so that the sprite's share of the full width can be told apart.
        var plainWidth = new TextBlock("12", style).Measure().X;
        var list = new DrawList();
        block.Draw(list, 0, Matrix3x2.Identity, Color.White);
        list.Flush(device);
        var sprite = Assert.Single(device.Draws, d => d.Texture == coinTexture).Vertices;
        var lineHeight = block.Measure().Y;
        var height = sprite[3].Position.Y - sprite[0].Position.Y;
        Assert.Equal(lineHeight, height, 0.5f);
        Assert.Equal(2 * height, sprite[1].Position.X - sprite[0].Position.X, 0.5f);
        // The tags take no room: the width is that of the two digits plus the sprite.
        Assert.Equal(plainWidth + 2 * height, block.Measure().X, 0.5f);
        var glyphs = device.Draws.Where(d => d.Texture != coinTexture).SelectMany(d => d.Vertices);
        Assert.All(glyphs, v => Assert.Equal(gold.Premultiplied, v.Color));
    }

    [Fact]
    public void Without_a_device_text_still_lays_out_and_draws_nothing()
    {
        using var host = new TestHost();
        var list = new DrawList();
        var block = new TextBlock("Play");
        block.Draw(list, 0, Matrix3x2.Identity, Color.White);
        Assert.Equal(0, list.ItemCount);
        Assert.True(block.Measure().X > 0);
        // With no graphics device there is no atlas, yet measuring works because layout does not
        // depend on it.
        Assert.Null(GlyphAtlas.Current);
    }
}
