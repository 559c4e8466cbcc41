/*
 * Runs DesktopApp.Run from launch to exit code inside the test process, on the drivers the
 * constructor selects through SDL hints. Every run gets the test's own temporary folder as its
 * data folder and a start callback that builds the scene, throws, or must not be called. A
 * component's Update then drives the frames and ends the run with Device.Quit. Results are read
 * once Run has returned: the exit code, what the component noted, and the files left behind.
 * Console.Error and DesktopApp.TellAlreadyRunning are shared by the whole process, so a test that
 * replaces them restores them in a finally block.
 */
using Desktop;
using Desktop.Launch;
using SDL;

namespace Game.Tests.Desktop;

/// <summary>The whole window host run in this process on SDL's offscreen video driver, which needs no display.</summary>
public sealed class DesktopAppTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so no two tests share a folder, its lock or its
    /// files.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("cinderline-app-").FullName;

    public DesktopAppTests()
    {
        // SDL picks its drivers when a subsystem starts, so both hints must be set before Run.
        SDL3.SDL_SetHint(SDL3.SDL_HINT_VIDEO_DRIVER, "offscreen");
        SDL3.SDL_SetHint(SDL3.SDL_HINT_AUDIO_DRIVER, "dummy");
    }

    public void Dispose()
    {
        // Hints outlive the test because they belong to the process; without the reset the driver
        // choice would carry over to later tests.
        SDL3.SDL_ResetHints();
        Directory.Delete(folder, true);
    }

    /// <summary>Asks to quit after some frames, as a quit button would.</summary>
    sealed class QuitAfter : Component
    {
        public int Frames = 5;
        protected override void Update()
        {
            // The countdown meets zero once, on the fifth Update. A sixth would leave -1, so the
            // test's check for 0 also proves that no frame ran after the quit.
            if (--Frames == 0) Device.Quit();
        }
    }

    [Fact]
    public void RunsFramesUntilTheGameQuitsAndSaysGoodbyeOnce()
    {
        var quitting = 0;
        QuitAfter? quitter = null;
        var code = DesktopApp.Run(["--data-dir", folder, "--size", "640x360", "--remote-config", "r.json"], host =>
        {
            Device.Quitting += () => quitting++;
            // The size option must already have reached the screen when the start callback runs,
            // before the first frame.
            Assert.Equal((640, 360), (Engine.Rendering.Screen.Width, Engine.Rendering.Screen.Height));
            Assert.Equal("r.json", LaunchOptions.Current.RemoteConfig);
            quitter = new Node("quit").AddComponent<QuitAfter>();
        });
        Assert.Equal(ExitCodes.Ok, code);
        Assert.Equal(0, quitter!.Frames);
        Assert.Equal(1, quitting);
        Assert.Contains("Cinderline 1.0.0", File.ReadAllText(Path.Combine(folder, "logs", "game.log")));
    }

    [Fact]
    public void A_second_copy_on_the_same_data_folder_says_so_and_ends_without_touching_it()
    {
        File.WriteAllText(Path.Combine(folder, "torvel1"), "the first copy's save");
        var told = new List<string>();
        var errors = new StringWriter();
        var (tell, error) = (DesktopApp.TellAlreadyRunning, Console.Error);
        DesktopApp.TellAlreadyRunning = told.Add;
        Console.SetError(errors);
        try
        {
            // The test plays the first copy by holding the lock itself. The braces matter: the
            // lock is released at their end, before it is taken again below.
            using (global::Desktop.Platform.DataFolderLock.TryTake(folder))
            {
                var started = false;
                Assert.Equal(ExitCodes.AlreadyRunning, DesktopApp.Run(["--data-dir", folder], _ => started = true));
                Assert.False(started);
            }
            // Once the first copy has ended, the folder is free again.
            using var again = global::Desktop.Platform.DataFolderLock.TryTake(folder);
            Assert.NotNull(again);
        }
        finally
        {
            DesktopApp.TellAlreadyRunning = tell;
            Console.SetError(error);
        }
        // Assert.Single returns the only element, so this checks both that one message was told
        // and what it says.
        Assert.Contains("already running", Assert.Single(told), StringComparison.Ordinal);
        Assert.Contains("already running", errors.ToString(), StringComparison.Ordinal);
        Assert.Equal("the first copy's save", File.ReadAllText(Path.Combine(folder, "torvel1")));
        Assert.False(File.Exists(Path.Combine(folder, "preferences.json")));
    }

    /// <summary>Sends the window events as the system would, and notes what the game sees of them.</summary>
    sealed unsafe class EventPlayer : Component
    {
        public readonly List<string> Seen = [];

        protected override void Update()
        {
            // Touches are noted before back and focus, which fixes the order of strings within one
            // frame.
            foreach (var t in Input.Touches) Seen.Add($"{t.Id} {t.Phase} {t.Position.X:0},{t.Position.Y:0}");
            if (Input.BackPressed) Seen.Add("back");
            if (!Device.HasFocus) Seen.Add("unfocused");
            // Recording comes before pushing, so events pushed here show up in a later Update.
            switch (Clock.FrameCount)
            {
                case 1:
                    // SDL_Event is a union whose members all begin with the event type, so filling
                    // one member also sets the type.
                    Push(new SDL_Event { button = Button(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, true, 100, 50) });
                    Push(new SDL_Event { motion = new SDL_MouseMotionEvent { type = SDL_EventType.SDL_EVENT_MOUSE_MOTION, x = 120, y = 60 } });
                    Push(new SDL_Event { button = Button(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP, false, 120, 60) });
                    Push(new SDL_Event { key = new SDL_KeyboardEvent { type = SDL_EventType.SDL_EVENT_KEY_DOWN, key = SDL_Keycode.SDLK_ESCAPE, down = true } });
                    break;
                case 5:
                    // SDL gives finger positions as fractions of the window: 0.5 of 640x360
                    // arrives as 320,180.
                    Push(new SDL_Event { tfinger = Finger(SDL_EventType.SDL_EVENT_FINGER_DOWN, 0.5f, 0.5f) });
                    break;
                case 7:
                    // No finger-up is ever pushed; the loss of focus alone has to end the touch.
                    Push(new SDL_Event { window = new SDL_WindowEvent { type = SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST } });
                    break;
                case 9:
                    Device.Quit();
                    break;
            }
        }

        static SDL_MouseButtonEvent Button(SDL_EventType type, bool down, float x, float y) =>
            new() { type = type, button = (byte)SDL3.SDL_BUTTON_LEFT, down = down, x = x, y = y };

        /// <summary>
        /// The SDL finger id 7 does not reach the game, which sees touch 1 here and touch 0 for the
        /// mouse.
        /// </summary>
        static SDL_TouchFingerEvent Finger(SDL_EventType type, float x, float y) =>
            new() { type = type, fingerID = (SDL_FingerID)7, x = x, y = y };

        /// <summary>
        /// SDL copies the event into its queue, so a pointer to this by-value parameter need only
        /// last for the call.
        /// </summary>
        static void Push(SDL_Event e) => SDL3.SDL_PushEvent(&e);
    }

    [Fact]
    public void WindowEventsBecomeTouchesKeysAndFocus()
    {
        EventPlayer? player = null;
        var code = DesktopApp.Run(["--data-dir", folder, "--size", "640x360"], _ => player = new Node("events").AddComponent<EventPlayer>());
        Assert.Equal(ExitCodes.Ok, code);
        // Press, motion and release were pushed together, yet the touch begins at the moved
        // position 120,60 and ends one frame later, with back in between. The finger begins, rests
        // and ends over frames 6 to 8; "unfocused" appears in frame 8 and again in frame 9, which
        // quits.
        Assert.Equal(
        [
            "0 Began 120,60", "back", "0 Ended 120,60",
            "1 Began 320,180", "1 Stationary 320,180", "1 Ended 320,180", "unfocused", "unfocused",
        ], player!.Seen);
    }

    [Fact]
    public void ACrashLeavesAReportAndOneLine()
    {
        var error = new StringWriter();
        var before = Console.Error;
        Console.SetError(error);
        int code;
        try
        {
            // The exception leaves the start callback, and Run must turn it into an exit code
            // instead of letting it reach the test.
            code = DesktopApp.Run(["--data-dir", folder], _ =>
            {
                Log.Info("loading the first station");
                throw new InvalidOperationException("the tracks are missing");
            });
        }
        finally
        {
            Console.SetError(before);
        }

        Assert.Equal(ExitCodes.Crash, code);
        var report = Assert.Single(Directory.GetFiles(Path.Combine(folder, "crashes")));
        // Dropping empty entries removes the piece after the final newline, so Single counts real
        // lines. That line must name the full path of the one report.
        var line = Assert.Single(error.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains(report, line);
        var text = File.ReadAllText(report);
        Assert.Contains("the tracks are missing", text);
        Assert.Contains("loading the first station", text);
    }
}
