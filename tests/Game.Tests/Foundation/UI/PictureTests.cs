/*
 * Renders the shared panels, a sample of the widget kit and the curtain to PNG files, and checks
 * the first picture by its pixels. A GameHost with a SkiaDevice is used because real drawing is
 * needed. The art is baked first, then each call to Shot opens something, runs undrawn frames
 * until it has settled, translates the texts and draws one frame. The shots share one host and run
 * in order: later ones hide what earlier ones opened, and one leaves a pointer pressed for the
 * next.
 */
using Content.Art;
using Content.Panels;
using Engine.UI;
using SkiaSharp;
using UI;
using UIHandler;
using static Content.Kit.Widgets;
using Button = Content.Kit.Widgets.Button;

namespace Game.Tests.Foundation.UI;

public class PictureTests
{
    /// <summary>A settings dialog made of the kit, to see every widget together.</summary>
    sealed class KitSamplePanel : Panel
    {
        /// <summary>
        /// Filled in by Sample while it builds the rows, so that the test can reach the toggles
        /// afterwards.
        /// </summary>
        public ImageButtonAnimation? sound, music;
        public override void PostInit() { }
    }

    static Node Sample() => Dialog<KitSamplePanel>("Common/Notice", panel =>
    [
        Inset(
            Row(Group(Icon("icon_sound_on", 64), Label("Sound")), panel.sound = Toggle()),
            Row(Group(Icon("icon_music_off", 64), Label("Music")), panel.music = Toggle()),
            Row(Group(Icon("icon_coin", 64), Label("Coins")), Counter("icon_coin", 1240))),
        Row(Bar("bar_fill_gold", 0.35f, 640)),
        Row(Button.Secondary("Reroll", icon: "icon_reroll", video: true), Button.Gold("Free x2", icon: "icon_video")),
    ], closeButton: true);

    /// <summary>
    /// Draws the shared pop-ups, a sample of the kit and the curtain over a screen, as players see them, and writes
    /// each picture to the temporary folder (cinderline-panels/) for a person to look at.
    /// </summary>
    [Fact]
    public void The_pop_ups_and_the_curtain_draw_over_a_screen()
    {
        var device = new SkiaDevice();
        var data = Directory.CreateTempSubdirectory("cinderline-shots-").FullName;
        using var host = new GameHost(new FolderPlatform(data), device, 1);
        ArtCatalog.RegisterAll(Path.Combine(Settings.AssetsFolder, "art"));
        PanelTemplates.Register();
        Registry.Template("KitSample", Sample);
        // One bake of the interface's art, rather than a texture for each picture as it is first drawn.
        var bake = Task.WhenAll(Engine.Assets.Art.BakeLabelAsync("ui"), Engine.Assets.Art.BakeLabelAsync("title"));
        // The bake runs on workers and finishes on the main thread, so frames go on while it works.
        for (var i = 0; i < 5000 && !bake.IsCompleted; i++)
        {
            // The bake finishes on the main thread, so waiting on the task here without running
            // frames would block it for good.
            host.Frame(draw: false);
            // Gives the workers time; 5000 rounds of at least 2 ms allow the bake ten seconds or
            // more.
            Thread.Sleep(2);
        }
        // Fails both when the bake ended in an error and when the rounds ran out before it was
        // done.
        Assert.True(bake.IsCompletedSuccessfully);
        void Run(int frames)
        {
            for (var i = 0; i < frames; i++) host.Frame(draw: false);
        }
        var folder = Path.Combine(Path.GetTempPath(), "cinderline-panels");
        Directory.CreateDirectory(folder);

        var coins = Counter("icon_coin", 1240);
        var health = Bar("bar_fill_green", 0.7f, 360);
        health.SetText("460");
        var pause = IconButton("icon_pause");
        pause.Node.Add(NoticeDot());
        Ui.Canvas("Screen",
            Ui.Image(Sprite("title/boot_background"), ImageType.Simple),
            health.At(Anchor.TopLeft, 40, -40),
            coins.At(Anchor.TopRight, -190, -44),
            pause.At(Anchor.TopRight, -40, -30));
        var manager = Ui.Canvas("Interface", 10).Node.AddComponent(new PanelManager());
        Run(2);

        var shots = new List<string>();
        // Opens, lets the frames pass, then writes name.png over the one from an earlier run. The
        // frame count has to suit what is shown: long enough for it to open, short enough that it
        // has not ended by itself.
        void Shot(string name, Action open, int frames = 40)
        {
            open();
            Run(frames);
            // Texts are translated only now because the panels and their labels did not exist
            // before open ran.
            foreach (var root in SceneManager.ActiveScene.Roots) Texts.Translate(root);
            // The curtain does not belong to the active scene's roots, so the loop above does not
            // reach it.
            if (LevelLoading.Instance is { } curtain) Texts.Translate(curtain.Node);
            // Translated text can differ in size, so one more frame lets the layout follow before
            // the picture is drawn.
            Run(1);
            var path = Path.Combine(folder, name + ".png");
            // The one frame of the shot that is drawn; Paint turns it into the bitmap.
            host.Frame();
            using (var bitmap = device.Paint(SKColors.Black))
            using (var file = File.Create(path))
                bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
            shots.Add(path);
        }

        Shot("quit", () => PanelManager.Create<QuitPanel>(p => p.SetUp()));
        Shot("message", () =>
        {
            // The last child of the manager is the quit dialog from the shot before, hidden so
            // that the two do not overlap.
            manager.Node.Children[^1].SetActive(false);
            MessagePanel.Create(p => p.SetUp("Not enough coins to buy this gun. Win a run or watch an advertisement!"));
        });
        Shot("kit", () =>
        {
            MessagePanel.Instance!.Close();
            PanelManager.Create("KitSample", (p, _) =>
            {
                var sample = (KitSamplePanel)p;
                sample.Show();
                // Puts the handlers under the sound toggle into Unlock and leaves the music toggle
                // as it was built.
                foreach (var h in sample.sound!.Node.GetComponentsInChildren<StateHandler>()) h.SetState(StateHandler.StatusState.Unlock);
            });
        });
        Shot("buttons", () =>
        {
            foreach (var child in manager.Node.Children) child.SetActive(false);
            var held = Button.Primary("Quit/Stay", icon: "icon_play");
            var locked = Button.Danger("Quit/Quit", icon: "icon_lock");
            Ui.Canvas("Buttons", 20, Ui.Row(40, held, locked, IconButton("icon_gear"), Toggle()).Fit().At(Anchor.Bottom, 0, 80));
            // The buttons need a laid-out rectangle before ScreenCenter can tell where to press.
            Run(2);
            locked.SetInteract(false);
            // The pointer goes down and is not lifted, so the picture shows the button held. It
            // stays down through the notice shot.
            Input.QueuePointerDown(0, held.Node.Rect().ScreenCenter);
        }, frames: 12);
        Shot("notice", () =>
        {
            foreach (var child in manager.Node.Children) child.SetActive(false);
            // A quick notice ends by itself, so it is drawn after about twenty frames, while it is
            // still up.
            PanelManager.Create<QuickNoti>(p => p.SetUp("No free slot"));
        }, frames: 20);
        Shot("event", () =>
        {
            // Lifts the pointer pressed two shots earlier, under the same id and away from the
            // button.
            Input.QueuePointerUp(0, Vector2.Zero);
            PanelManager.Create<EventAnnouncePanel>(p => p.SetUp());
        });
        Shot("waiting", () =>
        {
            foreach (var child in manager.Node.Children) child.SetActive(false);
            WaitingPanel.Create(p => p.SetUp());
        });
        Shot("curtain", () =>
        {
            // The transition is instantiated only for this last shot, and needs a frame before its
            // instance is used. Active without a scene keeps the curtain up until Close, so it is
            // still there when drawn.
            Registry.Get<Template>(PanelTemplates.TransitionAddress).Instantiate();
            Run(1);
            LevelLoading.Instance!.Active(() => { });
        });

        // The host is disposed before its data folder is deleted. The using declaration disposes
        // it again at the end of the method, so Dispose must bear a second call. The pictures lie
        // in another folder and are kept.
        host.Dispose();
        Directory.Delete(data, true);
        using var quit = SKBitmap.Decode(shots[0]);
        // The frame's dark plate fills the middle and white type sits on it.
        Assert.True(quit.GetPixel(960, 560).Red < 110, $"{quit.GetPixel(960, 560)} in the middle of the dialog");
        Assert.Contains(quit.Pixels, c => c is { Red: > 250, Green: > 250, Blue: > 250 });
    }
}
