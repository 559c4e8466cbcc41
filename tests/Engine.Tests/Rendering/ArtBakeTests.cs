/*
 * Checks the baking of registered art into texture pages: sizes, page layout, silhouettes, sheets,
 * upload pacing, re-bakes and release. Tests register pictures under names, start a bake and drive
 * the host's frames until it completes, since with a device the work is spread over frames. A
 * RecordingDevice stands in for the graphics device, so a page's pixels and the textures created
 * or destroyed can be inspected. Sprites are updated in place, and many tests hold on to one
 * across a bake or release to see its texture change. Page pixels are read as rows of four bytes
 * each, alpha last.
 */
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class ArtBakeTests
{
    /// <summary>
    /// World size is pixels over 40. The picture takes its size from width and height when they are
    /// given, so 240 by 160 becomes 6 by 4. A missing side follows the view box's shape, 60 wide
    /// giving 40 high, and percentages fall back to the view box, 120 by 80.
    /// </summary>
    [Theory]
    [InlineData("<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 120 80'/>", 3f, 2f)]
    [InlineData("<svg xmlns='http://www.w3.org/2000/svg' viewBox='-60 -40 120 80' width='240px' height='160'/>", 6f, 4f)]
    [InlineData("<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 120 80' width='60'/>", 1.5f, 1f)]
    [InlineData("<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 120 80' width='100%' height='100%'/>", 3f, 2f)]
    public void Without_a_device_art_has_its_world_size_but_no_pixels(string svg, float width, float height)
    {
        using var host = new TestHost();
        Art.Register("a.png", svg);
        var bake = Art.BakeAllAsync();
        // With no device there is nothing to wait for, so the task is complete without a frame
        // being run.
        Assert.True(bake.IsCompletedSuccessfully);
        var sprite = Art.Get("a.png");
        Assert.False(sprite.IsBaked);
        Assert.Equal(new Vector2(width, height), sprite.WorldSize);
    }

    [Fact]
    public void Baked_sprites_share_a_page_with_their_silhouettes_beside_them_and_edges_extruded()
    {
        var device = new RecordingDevice();
        using var host = new TestHost(graphics: device);
        Art.Register("train/Train_0.png", TestArt.Disc(90), new ArtOptions { Pivot = new Vector2(0.5f, 0f) });
        Art.Register("box", TestArt.Box(40, 30));
        Art.RegisterPixels("noise", 2, 2, [255, 0, 0, 255, 0, 0, 0, 0, 0, 128, 0, 128, 10, 10, 10, 255]);
        TestArt.Await(host, Art.BakeAllAsync());

        var disc = Art.Get("train/Train_0.png");
        var box = Art.Get("box");
        Assert.True(disc.IsBaked && box.IsBaked);
        Assert.Same(disc.Texture, box.Texture);
        Assert.Same(disc.Texture, disc.Silhouette);
        Assert.Equal(new Vector2(90, 90), disc.Size);
        Assert.Equal(new Vector2(90 / 40f, 90 / 40f), disc.WorldSize);

        // Each silhouette is its picture's alpha in white, extruded edges too, clear of every other picture.
        var page = device.PixelsOf(disc.Texture);
        var pictures = new[] { disc, box, Art.Get("noise") };
        foreach (var sprite in pictures)
        {
            // The shift is a fraction of the texture's size, so it is multiplied out to get whole
            // pixels.
            var shift = sprite.SilhouetteShift * new Vector2(sprite.Texture.Width, sprite.Texture.Height);
            var shadow = new RectangleF(sprite.Pixels.X + shift.X, sprite.Pixels.Y + shift.Y, sprite.Pixels.Width, sprite.Pixels.Height);
            // Both rectangles grow by one pixel to include their extruded edges. The sprite's own
            // picture is among those compared.
            Assert.All(pictures, other => Assert.False(shadow.Inflate(1).Overlaps(other.Pixels.Inflate(1)), $"{sprite} over {other}"));
            // Top - 1 and the inclusive end at Bottom add the extruded row on each side, as Bottom
            // itself is already one past the picture. The columns work the same way.
            for (var y = (int)sprite.Pixels.Top - 1; y <= (int)sprite.Pixels.Bottom; y++)
                for (var x = (int)sprite.Pixels.Left - 1; x <= (int)sprite.Pixels.Right; x++)
                {
                    var a = page[(y * sprite.Texture.Width + x) * 4 + 3];
                    var white = (((int)(y + shift.Y) * sprite.Texture.Width) + (int)(x + shift.X)) * 4;
                    // Four equal bytes are white multiplied by alpha, so a half-transparent pixel
                    // must have half-bright channels too.
                    Assert.Equal([a, a, a, a], page.AsSpan(white, 4).ToArray());
                }
        }

        // A solid box repeats its edge pixels one pixel out, and the padding beyond stays empty.
        var r = box.Pixels;
        int At(int x, int y) => (y * box.Texture.Width + x) * 4;
        // Five rows down keeps the sample away from the corner, so only the left edge is tested.
        var edge = At((int)r.X, (int)r.Y + 5);
        var outside = At((int)r.X - 1, (int)r.Y + 5);
        Assert.Equal(page.AsSpan(edge, 4).ToArray(), page.AsSpan(outside, 4).ToArray());
        // Two pixels out must be empty, which limits the extrusion to exactly one.
        Assert.Equal(0, page[At((int)r.X - 2, (int)r.Y + 5) + 3]);
        Assert.Equal(255, page[edge + 3]);
    }

    [Fact]
    public void Pictures_on_a_page_keep_their_extruded_edges_and_padding_apart()
    {
        var device = new RecordingDevice();
        using var host = new TestHost(graphics: device);
        // At this size the 250 by 250 picture nearly fills a page, which forces the bake to use
        // more than one.
        Art.PageSize = 256;
        var sizes = new[] { (120, 40), (33, 77), (64, 64), (200, 20), (15, 15), (90, 130), (48, 31), (250, 250) };
        for (var i = 0; i < sizes.Length; i++) Art.Register($"art{i}", TestArt.Box(sizes[i].Item1, sizes[i].Item2));
        TestArt.Await(host, Art.BakeAllAsync());

        var sprites = Enumerable.Range(0, sizes.Length).Select(i => Art.Get($"art{i}")).ToList();
        Assert.True(Art.Pages.Count > 1);
        // One extruded pixel for each of the two neighbours plus two of padding makes 4. Each
        // rectangle is grown by just under half of that, 1.99, so pictures exactly 4 apart still
        // pass.
        const float gap = 2 * 1 + 2;
        foreach (var a in sprites)
        {
            // These bounds leave room inside the page for the extruded pixel on the left, right
            // and bottom.
            Assert.InRange(a.Pixels.Left, 1, a.Texture.Width);
            Assert.InRange(a.Pixels.Right, 0, a.Texture.Width - 1);
            Assert.InRange(a.Pixels.Bottom, 0, a.Texture.Height - 1);
            foreach (var b in sprites)
                if (a != b && a.Texture == b.Texture)
                    Assert.False(a.Pixels.Inflate(gap / 2 - 0.01f).Overlaps(b.Pixels.Inflate(gap / 2 - 0.01f)), $"{a} touches {b}");
        }
    }

    [Fact]
    public void Art_of_a_sheet_shares_pages_only_with_its_own_sheet_in_every_bake()
    {
        var device = new RecordingDevice();
        using var host = new TestHost(graphics: device);
        var fight = new ArtOptions { Sheet = "fight" };
        Art.Register("enemy", TestArt.Disc(60), fight);
        Art.Register("backdrop", TestArt.Box(300, 100), new ArtOptions { Sheet = "chapter", Flashes = false });
        Art.Register("button", TestArt.Box(80, 30));
        // Three sheets are in play: "fight", "chapter" and the one that art without a sheet falls
        // into, so three pages are due.
        TestArt.Await(host, Art.BakeAsync(["enemy", "backdrop", "button"]));
        // A later bake fills the free space of its own sheet's page, never another's.
        Art.Register("shot", TestArt.Box(10, 4), fight);
        Art.Register("icon", TestArt.Disc(20));
        TestArt.Await(host, Art.BakeAllAsync());

        Assert.Same(Art.Get("enemy").Texture, Art.Get("shot").Texture);
        Assert.Same(Art.Get("button").Texture, Art.Get("icon").Texture);
        Assert.Equal(3, new[] { "enemy", "backdrop", "button" }.Select(a => Art.Get(a).Texture).Distinct().Count());
        // Still three after the second bake, so the late pictures went into free space and opened
        // no page.
        Assert.Equal(3, Art.Pages.Count);

        // Art that never flashes bakes no silhouette, and a page ends below its art rather than at its full size.
        var backdrop = Art.Get("backdrop");
        Assert.Null(backdrop.Silhouette);
        // One extruded row and two of padding are all that follows the picture. The width is not
        // trimmed.
        Assert.Equal(backdrop.Pixels.Bottom + 1 + 2, backdrop.Texture.Height);
        Assert.Equal(Art.DefaultPageSize, backdrop.Texture.Width);
    }

    [Fact]
    public void A_deferred_sheet_bakes_only_when_asked_for_and_lets_its_pages_go_when_released()
    {
        var device = new RecordingDevice();
        using var host = new TestHost(graphics: device);
        Art.Register("button", TestArt.Box(80, 30));
        Art.Register("ch1_far", TestArt.Box(300, 100), new ArtOptions { Sheet = "ch1", Deferred = true, PixelsPerUnit = 10 }, "world");
        Art.Register("ch1_sky", TestArt.Box(200, 50), new ArtOptions { Sheet = "ch1", Deferred = true }, "world");
        Art.Register("ch2_far", TestArt.Box(300, 100), new ArtOptions { Sheet = "ch2", Deferred = true }, "world");
        // Neither a bake of everything nor one by label may touch deferred sheets; only naming the
        // sheet does.
        TestArt.Await(host, Art.BakeAllAsync());
        TestArt.Await(host, Art.BakeLabelAsync("world"));
        Assert.True(Art.IsBaked("button"));
        // Asked by name, because fetching a sprite with Get can itself set off a bake.
        Assert.False(Art.IsBaked("ch1_far") || Art.IsBaked("ch1_sky") || Art.IsBaked("ch2_far"));
        Assert.Single(Art.Pages);

        TestArt.Await(host, Art.BakeSheetAsync("ch1"));
        var far = Art.Peek("ch1_far")!;
        var page = far.Texture;
        Assert.True(far.IsBaked && Art.IsBaked("ch1_sky") && !Art.IsBaked("ch2_far"));
        Assert.Same(page, Art.Peek("ch1_sky")!.Texture);
        Assert.Equal(2, Art.Pages.Count);

        // Released, the sheet's page is gone and its sprites keep their size in the world without pixels; the rest stays.
        TestArt.Await(host, Art.ReleaseSheetAsync("ch1"));
        Assert.Contains(page, device.Destroyed);
        Assert.Equal([Art.Get("button").Texture], Art.Pages);
        Assert.False(far.IsBaked);
        // The sprite object survives the release but must let go of the destroyed texture.
        Assert.NotSame(page, far.Texture);
        // 300 by 100 pixels at 10 to the unit gives 30 by 10, and this must hold baked or not, or
        // scenery would change size.
        Assert.Equal(new Vector2(30, 10), far.WorldSize);

        // Asked for again, it comes back on a page of its own sheet, and a full re-bake for a new window leaves a released sheet out.
        TestArt.Await(host, Art.BakeSheetAsync("ch2"));
        TestArt.Await(host, Art.BakeSheetAsync("ch1"));
        Assert.True(far.IsBaked);
        Assert.Equal(new Vector2(30, 10), far.WorldSize);
        // Released just before the resize, so the re-bake has one sheet to bring along and one to
        // leave out.
        TestArt.Await(host, Art.ReleaseSheetAsync("ch2"));
        Screen.SetWindowSize(960, 540);
        var deadline = DateTime.UtcNow.AddSeconds(30);
        // The re-bake starts from the window change and gives no task to await, so its scale is
        // polled. The deadline turns a bake that never comes into a failed assert instead of a
        // hang.
        while (Art.BakeScale != 0.5f && DateTime.UtcNow < deadline) { host.Frames(1); Thread.Sleep(1); }
        Assert.Equal(0.5f, Art.BakeScale);
        Assert.True(far.IsBaked && Art.IsBaked("button"));
        Assert.False(Art.IsBaked("ch2_far"));
        // One page for the button's sheet and one for "ch1".
        Assert.Equal(2, Art.Pages.Count);
    }

    [Fact]
    public void A_bake_of_several_pages_puts_one_on_the_device_a_frame_and_shows_them_all_at_once()
    {
        var device = new RecordingDevice();
        using var host = new TestHost(graphics: device);
        // Three sheets, so three pages, each larger than one frame's share of the uploads.
        string[] sheets = ["a", "b", "c"];
        foreach (var sheet in sheets)
            Art.Register(sheet, TestArt.Box(1500, 1500), new ArtOptions { Sheet = sheet, Flashes = false });
        // Guards the premise: at 9,000,000 bytes a page must exceed a frame's upload budget,
        // otherwise several could rightly go up in one frame.
        Assert.True(1500L * 1500 * 4 > Art.UploadBytesPerFrame);

        var bake = Art.BakeAllAsync();
        var created = new List<int>();
        var deadline = DateTime.UtcNow.AddSeconds(30);
        // Frames are run by hand here, so that the textures created can be counted for each one.
        while (!bake.IsCompleted && DateTime.UtcNow < deadline)
        {
            var before = device.TexturesCreated;
            host.Frames(1);
            created.Add(device.TexturesCreated - before);
            // No sprite moves to its page while another page of the bake is still missing.
            Assert.True(sheets.All(Art.IsBaked) || !sheets.Any(Art.IsBaked), "part of a bake showed before the rest");
            Thread.Sleep(1);
        }
        // Also catches the loop ending on its deadline, as an unfinished task is not a successful
        // one.
        Assert.True(bake.IsCompletedSuccessfully, "the bake did not finish");
        Assert.Equal(3, created.Sum());
        // Frames that create nothing are allowed, and the sum above makes sure the three pages did
        // arrive.
        Assert.All(created, n => Assert.InRange(n, 0, 1));
        Assert.Equal(3, sheets.Select(a => Art.Get(a).Texture).Distinct().Count());
    }

    [Fact]
    public void Baking_is_deterministic()
    {
        // Each call uses a host and a device of its own and returns the whole page, so differences
        // in placement or padding count as well as those in the pictures.
        byte[] Bake()
        {
            var device = new RecordingDevice();
            using var host = new TestHost(graphics: device);
            Art.PageSize = 512;
            Art.Register("disc", TestArt.Disc(70));
            Art.Register("wide", TestArt.Box(300, 25, "#ffe680", 3));
            // A translucent, antialiased drawing is included so that soft edges made by canvas
            // code must repeat exactly too.
            Art.RegisterDrawing("shadow", new Vector2(64, 32), canvas =>
            {
                using var paint = new SkiaSharp.SKPaint { Color = new SkiaSharp.SKColor(0, 0, 0, 120), IsAntialias = true };
                canvas.DrawOval(32, 16, 30, 14, paint);
            });
            TestArt.Await(host, Art.BakeAllAsync());
            return device.PixelsOf(Art.Get("disc").Texture);
        }
        Assert.Equal(Bake(), Bake());
    }

    [Fact]
    public void A_picture_drawn_on_a_new_page_has_the_pixels_of_the_same_picture_patched_into_a_page_later()
    {
        var device = new RecordingDevice();
        using var host = new TestHost(graphics: device);
        var art = new (string Name, string Svg)[] { ("disc", TestArt.Disc(37)), ("wide", TestArt.Box(71, 13, "#ffe680", 3)) };
        // A first picture moves the others off the page's corner, so a wrong offset or row length shows.
        Art.Register("first", TestArt.Box(19, 23));
        foreach (var (name, svg) in art) Art.Register(name, svg);
        TestArt.Await(host, Art.BakeAllAsync());
        // The same pictures, baked later, are drawn on their own and patched into the free space of that page.
        foreach (var (name, svg) in art) Art.Register(name + "-later", svg);
        TestArt.Await(host, Art.BakeAllAsync());

        // Copies the picture's rows with their extruded edge into one array. Cutting it out of the
        // page makes two pictures comparable wherever they lie.
        byte[] Laid(Sprite s)
        {
            var page = device.PixelsOf(s.Texture);
            var r = s.Pixels.Inflate(1);
            return [.. Enumerable.Range((int)r.Top, (int)r.Height)
                .SelectMany(y => page.AsSpan(((y * s.Texture.Width) + (int)r.Left) * 4, (int)r.Width * 4).ToArray())];
        }
        foreach (var (name, _) in art)
        {
            Sprite drawn = Art.Get(name), patched = Art.Get(name + "-later");
            Assert.Same(drawn.Texture, patched.Texture);
            // If both were at the same place, the comparison below would be of a picture with
            // itself.
            Assert.NotEqual((drawn.Pixels.X, drawn.Pixels.Y), (patched.Pixels.X, patched.Pixels.Y));
            Assert.Equal(Laid(patched), Laid(drawn));
            // Two blank regions would also be equal, so something must have been drawn.
            Assert.Contains(Laid(drawn), b => b != 0);
        }
    }

    [Fact]
    public void A_bake_queued_behind_another_draws_a_clean_page_in_the_buffer_the_first_hands_on()
    {
        var device = new RecordingDevice();
        using var host = new TestHost(graphics: device);
        // The first page is filled where the second has nothing, so a buffer handed on uncleared shows on the second.
        Art.Register("wide", TestArt.Box(300, 40), new ArtOptions { Sheet = "a", Flashes = false });
        Art.Register("tall", TestArt.Box(10, 200), new ArtOptions { Sheet = "b", Flashes = false });
        // Neither bake is awaited before the second is asked for, which is what makes it queue
        // behind the first.
        var first = Art.BakeAsync(["wide"]);
        var second = Art.BakeAsync(["tall"]);
        TestArt.Await(host, Task.WhenAll(first, second));

        var tall = Art.Get("tall");
        Assert.NotSame(Art.Get("wide").Texture, tall.Texture);
        var page = device.PixelsOf(tall.Texture);
        var own = tall.Pixels.Inflate(Art.Extrude);
        var width = tall.Texture.Width;
        // Counts pixels with any alpha outside the tall picture and its extruded edge. The index
        // gives column and row by remainder and division, and the added 0.5 tests the pixel's
        // centre, so borders are not ambiguous.
        var strays = Enumerable.Range(0, page.Length / 4)
            .Count(i => page[(i * 4) + 3] != 0 && !own.Contains(new Vector2((i % width) + 0.5f, (i / width) + 0.5f)));
        Assert.Equal(0, strays);
        // The middle of the 10 by 200 box must be opaque, since a page left entirely empty would
        // have no strays either.
        Assert.Equal(255, page[(((int)tall.Pixels.Y + 100) * width + (int)tall.Pixels.X + 5) * 4 + 3]);
    }

    [Fact]
    public void A_bake_that_makes_pages_gives_its_garbage_back_once_done()
    {
        using var host = new TestHost(graphics: new RecordingDevice());
        // Gives the index of the latest full blocking collection if it compacted, and -1
        // otherwise. A greater value after the bake therefore means a new compacting collection
        // has run.
        static long LastCompacting() => GC.GetGCMemoryInfo(GCKind.FullBlocking) is { Compacted: true } info ? info.Index : -1;
        Art.Register("box", TestArt.Box(40, 30));
        var before = LastCompacting();
        TestArt.Await(host, Art.BakeAllAsync());
        Assert.True(Art.Get("box").IsBaked);
        Assert.True(LastCompacting() > before, "no compacting collection after a bake that made a page");
    }

    [Fact]
    public void A_new_window_size_rebakes_in_place_and_frees_the_old_pages()
    {
        var device = new RecordingDevice();
        using var host = new TestHost(graphics: device);
        Art.Register("box", TestArt.Box(80, 40), new ArtOptions { Border = new Vector4(10, 10, 10, 10) });
        TestArt.Await(host, Art.BakeAllAsync());
        var sprite = Art.Get("box");
        // Kept before the resize, both to notice when the sprite moves and to check that the
        // device destroyed this very texture.
        var oldPage = sprite.Texture;
        Assert.Equal(new Vector4(10, 10, 10, 10), sprite.Border);

        Screen.SetWindowSize(960, 540);
        var deadline = DateTime.UtcNow.AddSeconds(30);
        while (sprite.Texture == oldPage && DateTime.UtcNow < deadline) { host.Frames(1); Thread.Sleep(1); }

        Assert.Equal(0.5f, Art.BakeScale);
        // Half the window gives half the pixels, 80 by 40 becoming 40 by 20, and the border
        // shrinks with them. World size stays 80 / 40 by 40 / 40, so layout does not move.
        Assert.Equal(new Vector2(40, 20), sprite.Size);
        Assert.Equal(new Vector2(2, 1), sprite.WorldSize);
        Assert.Equal(new Vector4(5, 5, 5, 5), sprite.Border);
        Assert.Contains(oldPage, device.Destroyed);
    }

    [Fact]
    public void Art_loads_through_the_asset_loader_and_bakes_on_demand_when_used_early()
    {
        var device = new RecordingDevice();
        using var host = new TestHost(graphics: device);
        Art.Register("ui/panel", TestArt.Box(60, 60));
        Art.Register("fx/spark", TestArt.Disc(20), null, "fx");
        var loaded = TestArt.Await(host, Engine.Assets.Assets.LoadAsync<Sprite>("ui/panel"));
        Assert.True(loaded.IsBaked);
        Assert.Same(Art.Get("ui/panel"), loaded);

        // Nothing has baked this picture yet, so asking for it must do so on the spot, without a
        // frame, and on a texture apart from the shared page.
        var early = Art.Get("fx/spark");
        Assert.True(early.IsBaked);
        Assert.NotSame(loaded.Texture, early.Texture);

        // Baking by label brings the early one into the atlas too.
        Art.Register("fx/smoke", TestArt.Disc(30), null, "fx");
        TestArt.Await(host, Art.BakeLabelAsync("fx"));
        // The sprite fetched early is the same object as before, so code already holding it is
        // moved to the shared page without asking again.
        Assert.Same(loaded.Texture, early.Texture);
        Assert.Same(loaded.Texture, Art.Get("fx/smoke").Texture);
    }
}
