using Content.Art;
using Content.World;
using Engine.Rendering;

namespace Game.Tests.Stage;

/// <summary>The background strips recycle their rearmost tile and cover the view for a whole run.</summary>
public sealed class BackdropTests
{
    [Fact]
    public void Only_the_rearmost_tile_moves_and_it_goes_in_front_overlapping_by_half_a_unit()
    {
        using var host = new GameTestHost();
        var strip = new Node("Strip").AddComponent(new BackGroundHandler());
        var tiles = new BackGroundComponent[3];
        for (var i = 0; i < 3; i++)
        {
            tiles[i] = new Node($"Tile{i}", strip.Node) { LocalPosition = new Vector3(i * 9.5f, 1, 0) }
                .AddComponent(new BackGroundComponent { imagePixelPerUnit = 40, defaultSize = new Vector2(400, 40) });
        }
        strip.components = tiles;
        foreach (var tile in tiles) tile.SetUp(strip);
        strip.tail = tiles[2];

        strip.OnComponentInvisible(tiles[0]);
        strip.OnComponentInvisible(tiles[1]);
        Assert.Equal(19f, tiles[2].Node.LocalPosition.X);

        strip.OnComponentInvisible(tiles[2]);
        Assert.Equal(new Vector3(-9.5f, 1, 0), tiles[2].Node.LocalPosition);
        Assert.Same(tiles[1], strip.tail);
        Assert.Equal(2, strip.index);

        strip.OnComponentInvisible(tiles[1]);
        Assert.Equal(-19f, tiles[1].Node.LocalPosition.X);
        Assert.Same(tiles[0], strip.tail);
        Assert.Equal(1, strip.index);
    }

    [Theory]
    [InlineData(-1, 3, 2)]
    [InlineData(-4, 3, 2)]
    [InlineData(5, 3, 2)]
    [InlineData(0, 3, 0)]
    public void Mod_stays_in_range_for_negative_numbers(int x, int m, int expected) => Assert.Equal(expected, BackGroundHandler.Mod(x, m));

    public static TheoryData<int> Chapters => [.. Enumerable.Range(0, ChapterLooks.All.Count)];

    /// <summary>
    /// Every chapter index that a stage reaches, in the campaign and in the endless stages past it, has a look; and
    /// the stations and the cave carry one look of each chapter, all of it art that exists.
    /// </summary>
    [Fact]
    public void Every_chapter_a_stage_reaches_has_a_look_for_the_stations_and_the_cave()
    {
        using var host = new GameTestHost();
        ArtCatalog.RegisterAll(Path.Combine(Settings.AssetsFolder, "art"));
        StationTemplates.Register();
        var config = new GameConfig();
        var reached = Enumerable.Range(0, 500).Select(config.GetBackGround).Distinct().Order();
        Assert.Equal(Enumerable.Range(0, ChapterLooks.All.Count), reached);

        foreach (var address in new[] { StationTemplates.Station, StationTemplates.MidwayStation, StationTemplates.Cave })
        {
            var node = Registry.Get<Template>(address).Instantiate();
            var looks = node.GetComponentsInChildren<TrainStation>().Select(s => s.sprites)
                .Concat(node.GetComponentsInChildren<ChapterSprite>().Select(s => s.sprites)).ToList();
            Assert.NotEmpty(looks);
            foreach (var sprites in looks)
            {
                Assert.Equal(ChapterLooks.All.Count, sprites.Length);
                Assert.All(sprites, s => Assert.True(Engine.Assets.Art.Contains(s.Address), $"{address} has no art at '{s.Address}'"));
            }
        }
        Assert.All(ChapterLooks.All, look => Assert.True(Engine.Assets.Art.Contains(look.Map), $"{look.Name} has no map picture"));
    }

    public static TheoryData<string> StripArt =>
        [.. ChapterLooks.All.SelectMany(look => look.Strips).Select(strip => strip.Art).Distinct()];

    /// <summary>
    /// A strip lays each tile half a unit over the one before, so its picture must repeat exactly that much short of
    /// its width: the band it shares with the next tile looks the same at both ends, and the seam cannot be seen.
    /// </summary>
    [Theory]
    [MemberData(nameof(StripArt))]
    public void Each_strip_repeats_where_its_tiles_overlap(string art)
    {
        var file = Path.Combine(Settings.AssetsFolder, "art", art + ".svg");
        using var svg = new Svg.Skia.SKSvg();
        var picture = svg.Load(file) ?? throw new InvalidDataException($"{art} does not read as SVG");
        var width = (int)MathF.Round(picture.CullRect.Width);
        var height = (int)MathF.Round(picture.CullRect.Height);
        using var bitmap = new SkiaSharp.SKBitmap(width, height);
        using (var canvas = new SkiaSharp.SKCanvas(bitmap))
        {
            canvas.Clear(SkiaSharp.SKColors.Transparent);
            canvas.DrawPicture(picture);
        }
        var band = (int)(BackGroundHandler.Overlap * ArtCatalog.WorldPixelsPerUnit);
        long difference = 0;
        for (var y = 0; y < height; y++)
            for (var x = 0; x < band; x++)
            {
                SkiaSharp.SKColor a = bitmap.GetPixel(x, y), b = bitmap.GetPixel(width - band + x, y);
                difference += Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) + Math.Abs(a.Alpha - b.Alpha);
            }
        // A real seam differs by tens of levels along whole edges; the same picture differs only in antialiasing.
        var mean = difference / (4.0 * band * height);
        Assert.True(mean < 1.0, $"{art} differs by {mean:F2} levels on average where its tiles overlap");
    }

    /// <summary>
    /// Art bakes at the window's scale, so at 1280x720 every edge of the picture lands two thirds of a pixel apart.
    /// Two shapes that merely meet at an edge then leave a column that neither covers whole, and the sky shows
    /// through it as a thin dark line; where the picture is solid at full size, it must stay solid at that scale.
    /// </summary>
    [Theory]
    [MemberData(nameof(StripArt))]
    public void Each_strip_stays_solid_inside_when_baked_for_a_smaller_window(string art)
    {
        var file = Path.Combine(Settings.AssetsFolder, "art", art + ".svg");
        using var svg = new Svg.Skia.SKSvg();
        var picture = svg.Load(file) ?? throw new InvalidDataException($"{art} does not read as SVG");
        const float scale = 2f / 3f;
        using var full = Render(picture, 1f);
        using var small = Render(picture, scale);
        var solid = new bool[full.Height];
        for (var y = 0; y < full.Height; y++)
        {
            solid[y] = true;
            for (var x = 0; x < full.Width && solid[y]; x++) solid[y] = full.GetPixel(x, y).Alpha == 255;
        }
        for (var y = 0; y < small.Height; y++)
        {
            int from = (int)(y / scale) - 2, to = (int)((y + 1) / scale) + 2;
            if (from < 0 || to >= full.Height || !solid[from..(to + 1)].All(s => s)) continue;
            for (var x = 1; x < small.Width - 1; x++)
                Assert.True(small.GetPixel(x, y).Alpha >= 250, $"{art} lets the view through at column {x}, row {y} when baked at two thirds");
        }
    }

    static SkiaSharp.SKBitmap Render(SkiaSharp.SKPicture picture, float scale)
    {
        var bitmap = new SkiaSharp.SKBitmap((int)MathF.Round(picture.CullRect.Width * scale), (int)MathF.Round(picture.CullRect.Height * scale));
        using var canvas = new SkiaSharp.SKCanvas(bitmap);
        canvas.Clear(SkiaSharp.SKColors.Transparent);
        canvas.Scale(scale);
        canvas.DrawPicture(picture);
        return bitmap;
    }

    /// <summary>
    /// Each chapter's pack scrolled as a run scrolls it for five minutes: the start zoom while the train gathers
    /// speed, a stop at a station with the camera drawn in, and the play zoom again as it leaves. Every strip covers
    /// the whole width of the view at every frame.
    /// </summary>
    [Theory]
    [MemberData(nameof(Chapters))]
    public void Each_pack_covers_the_view_without_a_gap_for_five_minutes(int chapter)
    {
        using var host = new GameTestHost();
        ArtCatalog.RegisterAll(Path.Combine(Settings.AssetsFolder, "art"));
        var cameraNode = new Node("Camera");
        var view = cameraNode.AddComponent<Camera>();
        cameraNode.AddComponent<CameraRig>();
        var camera = cameraNode.AddComponent(new CameraController { sceneWidth = 40f });
        var anchor = new Node("Anchor");
        host.Frames(1);
        camera.SetOffset(new Vector3(0, 5, -25));
        camera.Follow(anchor, true);
        var look = ChapterLooks.All[chapter];
        var pack = BackGroundPacks.Build(ChapterLooks.PackAddress(chapter), look);
        host.Frames(3);

        var strips = pack.GetComponentsInChildren<BackGroundHandler>();
        Assert.Equal(look.Strips.Count, strips.Count);
        var play = (Offset: new Vector3(14, 6.5f, -25), Size: 24f);
        var station = (Offset: new Vector3(0, 3, -25), Size: 24f);
        var target = play;
        var speed = 0f;
        var topSpeed = 14f;
        const int minutes = 5, stopAt = 2 * 3600, leaveAt = stopAt + 6 * 60;
        for (var frame = 0; frame < minutes * 3600; frame++)
        {
            if (frame == stopAt) { topSpeed = 0f; target = station; }
            if (frame == leaveAt) { topSpeed = 14f; target = play; }
            speed = MathF.Abs(topSpeed - speed) < 14f / 60f ? topSpeed : speed + MathF.Sign(topSpeed - speed) * 14f / 60f;
            camera.SetOffset(Vector3.Lerp(camera.GetOffset(), target.Offset, 0.021f));
            camera.SetSize(camera.GetSize() + (target.Size - camera.GetSize()) * 0.021f);
            anchor.Position -= new Vector3(speed / 60f, 0, 0);
            host.Frames(1);
            var seen = view.View;
            foreach (var strip in strips) AssertCovers(strip, seen.Left, seen.Right, frame);
            AssertFillsHeight(strips, seen.Y, seen.Y + seen.Height, frame);
        }
        Assert.True(anchor.Position.X < -3800f);
    }

    /// <summary>From the bottom of the view to its top, some strip is always behind the play.</summary>
    static void AssertFillsHeight(IReadOnlyList<BackGroundHandler> strips, float bottom, float top, int frame)
    {
        var spans = strips.SelectMany(s => s.components)
            .Select(t => (From: t.Node.Position.Y, To: t.Node.Position.Y + t.defaultSize.Y / t.imagePixelPerUnit))
            .OrderBy(s => s.From).ToList();
        var reached = bottom;
        foreach (var (from, to) in spans)
        {
            if (from > reached) break;
            reached = MathF.Max(reached, to);
        }
        Assert.True(reached >= top, $"The strips leave the view open above {reached} at frame {frame}, view {bottom}..{top}");
    }

    static void AssertCovers(BackGroundHandler strip, float left, float right, int frame)
    {
        var spans = strip.components
            .Select(t => (From: t.Node.Position.X, To: t.Node.Position.X + t.defaultSize.X / t.imagePixelPerUnit))
            .OrderBy(s => s.From).ToList();
        var reached = left;
        foreach (var (from, to) in spans)
        {
            if (from > reached) break;
            reached = MathF.Max(reached, to);
        }
        Assert.True(reached >= right, $"{strip.Name} leaves a gap at frame {frame}: covered to {reached}, view {left}..{right}");
    }
}
