/*
 * Exercises HeadlessHost, which runs the engine without a window and advances only when the test
 * asks for frames. A test builds the host first, then adds its nodes, injects input or window
 * changes, and runs frames so that the game sees them. Pictures are checked through Screenshot or
 * Capture, and input through the touches that TouchRecorder collects in its Update. Disposing the
 * host ends the run, and the last test checks what that does to a temporary data folder.
 */
using Desktop.Headless;
using Desktop.Launch;
using Engine.Rendering;
using SkiaSharp;

namespace Game.Tests.Desktop;

/// <summary>The windowless host boots, runs frames, draws offscreen and takes injected input.</summary>
public sealed class HeadlessHostTests
{
    /// <summary>Notes every touch the game sees, frame by frame.</summary>
    sealed class TouchRecorder : Component
    {
        /// <summary>
        /// The frame number is kept with each touch so that a test can tell how many frames lie
        /// between two phases.
        /// </summary>
        public readonly List<(long Frame, Touch Touch)> Seen = [];
        protected override void Update()
        {
            // Input.Touches is read anew in each frame, so a touch held for several frames adds
            // one entry per frame.
            foreach (var t in Input.Touches) Seen.Add((Clock.FrameCount, t));
        }
    }

    /// <summary>Paints the left half of the picture green over the camera's background.</summary>
    sealed class HalfOverlay : RenderSystem.IOverlay
    {
        public int OverlayOrder => 0;
        public void DrawOverlay(DrawContext context)
        {
            var green = new Vector4(0, 1, 0, 1);
            // The size is read at draw time, so the same overlay fits both picture sizes in the
            // test.
            var (w, h) = (Screen.Width / 2f, (float)Screen.Height);
            context.List.AddQuad(0, null, BlendMode.Normal,
                new Vertex(context.ToScreen(new(0, 0)), green, default), new Vertex(context.ToScreen(new(w, 0)), green, default),
                new Vertex(context.ToScreen(new(w, h)), green, default), new Vertex(context.ToScreen(new(0, h)), green, default));
        }
    }

    [Theory]
    [InlineData(1280, 720, 0)]
    // A 4:3 picture letterboxes the 16:9 game with 75 black rows above and below.
    [InlineData(800, 600, 75)]
    public void ScreenshotShowsTheLetterboxedPicture(int width, int height, int bar)
    {
        // At 800 wide, a 16:9 picture is 450 high; the remaining 150 rows split into two bars of
        // 75.
        using var host = new HeadlessHost(new HeadlessOptions { Width = width, Height = height });
        new Node("camera").AddComponent<Camera>().Background = new Color(1, 0, 0);
        host.Host.Renderer.AddOverlay(new HalfOverlay());
        host.RunFrames(3);
        // The test does not create the shots folder, so Screenshot has to.
        var path = Path.Combine(host.DataFolder, "shots", "frame.png");
        host.Screenshot(path);

        using var png = SKBitmap.Decode(path);
        Assert.Equal((width, height), (png.Width, png.Height));
        Assert.Equal(new SKColor(0, 255, 0), png.GetPixel(width / 4, height / 2));
        // Three quarters across lies outside the overlay, so the camera's background shows here,
        // and the bar checks below use the same column.
        Assert.Equal(new SKColor(255, 0, 0), png.GetPixel(width * 3 / 4, height / 2));
        if (bar > 0)
        {
            // Row 37 is in the middle of the bar and row 76 just past its edge, which pins the
            // bar's height from both sides.
            Assert.Equal(new SKColor(0, 0, 0), png.GetPixel(width * 3 / 4, bar / 2));
            Assert.Equal(new SKColor(255, 0, 0), png.GetPixel(width * 3 / 4, bar + 1));
        }
    }

    /// <summary>
    /// The canvas is 1920x1080. At 1280x720 the scale is 2/3, so (480, 270) becomes x = 320 and y =
    /// (1080 - 270) * 2/3 = 540. At 800x600 the canvas centre arrives at y = 225, half of the 450
    /// picture rows: the 75-row bar is not counted.
    /// </summary>
    [Theory]
    // Canvas positions have y up; touches arrive in picture pixels with y down.
    [InlineData(1280, 720, 480f, 270f, 320f, 540f)]
    [InlineData(800, 600, 1920f, 1080f, 800f, 0f)]
    [InlineData(800, 600, 960f, 540f, 400f, 225f)]
    public void ClickArrivesAsATouchThatBeginsAndEnds(int width, int height, float x, float y, float px, float py)
    {
        using var host = new HeadlessHost(new HeadlessOptions { Width = width, Height = height, Draw = false });
        var recorder = new Node("input").AddComponent<TouchRecorder>();
        host.RunFrames(1);
        // Click only injects the input; the touch begins in the first of the next two frames and
        // ends in the second.
        host.Click(x, y);
        host.RunFrames(2);

        Assert.Equal(2, recorder.Seen.Count);
        var (began, ended) = (recorder.Seen[0], recorder.Seen[1]);
        Assert.Equal((TouchPhase.Began, TouchPhase.Ended), (began.Touch.Phase, ended.Touch.Phase));
        Assert.Equal(began.Frame + 1, ended.Frame);
        Assert.Equal(HeadlessHost.Pointer, began.Touch.Id);
        // The tolerance is needed because a scale such as 800 / 1920 has no exact float value.
        Assert.Equal(px, began.Touch.Position.X, 0.01f);
        Assert.Equal(py, began.Touch.Position.Y, 0.01f);
    }

    [Fact]
    public void DragMovesEveryFrameAndLosingFocusLetsGo()
    {
        using var host = new HeadlessHost(new HeadlessOptions { Draw = false });
        var recorder = new Node("input").AddComponent<TouchRecorder>();
        // Drag runs its frames itself, so no RunFrames follows. Four frames give one Began, four
        // Moved and one Ended.
        host.Drag(new(0, 1080), new(1920, 1080), frames: 4);
        var phases = recorder.Seen.Select(s => s.Touch.Phase).ToArray();
        Assert.Equal([TouchPhase.Began, TouchPhase.Moved, TouchPhase.Moved, TouchPhase.Moved, TouchPhase.Moved, TouchPhase.Ended], phases);
        Assert.Equal(1280f, recorder.Seen[^1].Touch.Position.X, 0.01f);

        recorder.Seen.Clear();
        host.Press(960, 540);
        host.RunFrames(2);
        // No release is injected. The lost focus ends the touch in the next frame, and the frame
        // after that adds no entry.
        host.Focus(false);
        host.RunFrames(2);
        Assert.Equal([TouchPhase.Began, TouchPhase.Stationary, TouchPhase.Ended], recorder.Seen.Select(s => s.Touch.Phase));
        Assert.False(Device.HasFocus);
    }

    [Fact]
    public void MinimisedGamePausesAndRunsNoFrames()
    {
        using var host = new HeadlessHost(new HeadlessOptions { Draw = false });
        var pauses = new List<bool>();
        Device.PauseChanged += pauses.Add;
        host.RunFrames(2);
        host.Minimise(true);
        // Frame returns false while minimised, and the ten frames asked for next must leave the
        // frame count at 2.
        Assert.False(host.Frame());
        host.RunFrames(10);
        Assert.Equal(2, Clock.FrameCount);
        host.Minimise(false);
        host.RunFrames(1);
        Assert.Equal(3, Clock.FrameCount);
        // One notification for each change, none for the frames skipped in between.
        Assert.Equal([true, false], pauses);
    }

    [Fact]
    public void LogicOnlyFramesDrawNothingButScreenshotsStillWork()
    {
        using var host = new HeadlessHost(new HeadlessOptions { Draw = false, Width = 64, Height = 36 });
        new Node("camera").AddComponent<Camera>().Background = new Color(0, 0, 1);
        host.RunFrames(5);
        Assert.Equal(0, host.Host.Renderer.LastDrawCalls);
        // Capture draws on demand, although the host was told not to draw during frames. 64x36 is
        // exactly 16:9, so no bar hides the blue at the first pixel.
        var pixels = host.Capture();
        Assert.Equal(64 * 36 * 4, pixels.Length);
        Assert.Equal((0, 0, 255, 255), (pixels[0], pixels[1], pixels[2], pixels[3]));
    }

    [Fact]
    public void HostKeepsItsDataInTheFolderAndCleansUpATemporaryOne()
    {
        string folder;
        // With no data folder given, the host makes a temporary one and fills it into the current
        // launch options, keeping the remote config passed here.
        using (var host = new HeadlessHost(new HeadlessOptions { Launch = new LaunchOptions(RemoteConfig: "remote.json") }))
        {
            folder = host.DataFolder;
            Assert.Equal(folder, Device.DataFolder);
            Assert.Equal((folder, "remote.json"), (LaunchOptions.Current.DataDir, LaunchOptions.Current.RemoteConfig));
            Device.Preferences.SetInt("volume", 3);
            Log.Warning("a line for the file");
            host.RunFrames(1);
            // Both files are checked while the host is still running: one frame must be enough to
            // save, without waiting for Dispose.
            Assert.True(File.Exists(Path.Combine(folder, "preferences.json")));
            Assert.Contains("a line for the file", File.ReadAllText(Path.Combine(folder, "logs", "game.log")));
            // The headless platform notes the address in OpenedUrls and reports success, which
            // lets the test see what the game asked to open.
            Assert.True(Device.OpenUrl("https://example.com/store"));
            Assert.Equal(["https://example.com/store"], host.Platform.OpenedUrls);
        }
        Assert.False(Directory.Exists(folder));
    }
}
