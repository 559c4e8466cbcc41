using Buff;
using Desktop.Headless;
using SkiaSharp;
using UI;

namespace DevKit.Commands;

/// <summary>
/// A run in every background chapter, from a save set to a stage of that chapter: the home screen with the chapter's
/// map and the train at the start station, the fight under way, the cave and the midway station coming up, the camera
/// drawn in as at a stop; and a contact sheet of the fights beside the style frame, when one is given.
/// </summary>
public static class ChapterShots
{
    static RunnerGameController? Run => Game.Controller.Instance?.gameController as RunnerGameController;

    public static List<string> Write(string folder, string? styleFrame = null)
    {
        var data = ShotData.Create("cinderline-chapters-");
        var written = new List<string>();
        var fights = new List<string>();
        try
        {
            using var host = EnemyFightShot.OpenMainScene(data);
            StageShots.Until(host, () => Run is { isReady: true });
            var progress = DataManagement.DataManager.Instance.userData.progressData!;
            var config = Game.Controller.Instance.gameConfig;
            for (var chapter = 0; chapter < Content.World.ChapterLooks.All.Count; chapter++)
            {
                var stage = Enumerable.Range(1, 200).First(s => config.GetBackGround(s) == chapter);
                progress.currentStage = stage;
                progress.homeTut = 2;
                // No bonus stage falls due in front of the chapter's own stage.
                progress.currentBonusStage = stage;
                var run = Run!;
                LevelLoading.Instance!.Active(2, run.Destroy, () => MainMenuPanel.Instance?.SetUp(), false);
                StageShots.Until(host, () => Run is { isLevelInit: true } next && next != run && MainMenuPanel.Instance is { IsActiveAndEnabled: true });
                // Offers that the home screen opens on its own are put away, then the home screen itself, to see the station.
                for (var f = 0; f < 120; f++)
                {
                    if (PanelManager.Instance?.stack.Count > 0 && PanelManager.Instance.stack.Peek() is { isPersistant: false } offer) offer.Close();
                    host.Frame();
                }
                StageShots.Shoot(host, folder, $"chapter-{chapter}-home.png", 0, written);
                MainMenuPanel.Instance!.Close();
                StageShots.Shoot(host, folder, $"chapter-{chapter}-station.png", 60, written);
                MainMenuPanel.Instance.StartLevel();
                StageShots.Until(host, () => Answer(host) && Run!.isReady);
                Run!.train!.isVunerable = false;
                Fight(host, 120);
                StageShots.Shoot(host, folder, $"chapter-{chapter}-leaving.png", 0, written);
                Fight(host, 60 * 8);
                StageShots.Shoot(host, folder, $"chapter-{chapter}-fight.png", 0, written);
                fights.Add(written[^1]);
                host.Release(1500, 600);

                // The cave and the midway station are put ahead of the train and photographed as they pass mid-view.
                foreach (var (template, name) in new[] { (25, "cave"), (26, "midway") })
                {
                    var x = Run!.pos.X;
                    Node? piece = null;
                    ObjectSpawner.Instance!.Get(template, n =>
                    {
                        n.LocalPosition = new Vector3(x - 50, 0, 0);
                        n.SetActive(true);
                        piece = n;
                    });
                    Fight(host, 60 * 10, () => piece is not null && HeadlessHost.WorldToCanvas(piece.Position) is { X: > 900 and < 1300 });
                    StageShots.Shoot(host, folder, $"chapter-{chapter}-{name}.png", 0, written);
                    Fight(host, 60 * 4, () => piece is not null && HeadlessHost.WorldToCanvas(piece.Position) is { X: > 2400 });
                }
                host.Release(1500, 600);
                // The camera drawn in on the train as at a midway stop, where the view reaches lowest.
                Run!.CenterCameraOnPlayer().Forget();
                StageShots.Shoot(host, folder, $"chapter-{chapter}-stop.png", 240, written);
            }
        }
        finally
        {
            Directory.Delete(data, true);
        }
        written.Add(Sheet(folder, fights, styleFrame));
        return written;
    }

    /// <summary>Holds fire at the nearest enemy for a number of frames or until the condition holds, answering any pop-up on the way.</summary>
    static void Fight(HeadlessHost host, int frames, Func<bool>? until = null)
    {
        for (var f = 0; f < frames && until?.Invoke() != true; f++)
        {
            Answer(host);
            var run = Run!;
            var nearest = run.enemyGenerator?.enemies.Where(e => e.Node.ActiveInHierarchy)
                .OrderBy(e => MathF.Abs(e.GetPosition().X - run.train!.GetPosition().X)).FirstOrDefault();
            var aim = nearest is null ? null : HeadlessHost.WorldToCanvas(nearest.GetMidTransform().Position);
            var at = aim ?? new Vector2(1500, 600);
            if (f == 0) host.Press(at.X, at.Y);
            else host.Move(at.X, at.Y);
            host.Frame();
        }
    }

    /// <summary>Takes the first card and passes every other pop-up by; true when nothing was in the way.</summary>
    static bool Answer(HeadlessHost host)
    {
        if (BuffSelectPanel.Instance is { canPick: true, isProcessing: false } cards && cards.IsActiveAndEnabled)
        {
            var card = cards.buffCards.FirstOrDefault(c => c.IsActiveAndEnabled && !c.isConfirmed);
            if (card is null) return false;
            var at = HeadlessHost.CentreOf(card.Node.GetComponent<Engine.UI.RectTransform>()!);
            host.Click(at.X, at.Y);
            return false;
        }
        if (PanelManager.Instance?.stack.Count > 0 && PanelManager.Instance.stack.Peek() is { } top && top is not GameUIPanel
            && top.IsActiveAndEnabled && top is not BuffSelectPanel)
        {
            if (Clock.FrameCount % 30 == 0) host.Back();
            return false;
        }
        return true;
    }

    /// <summary>The fights side by side, four to a row, after the style frame.</summary>
    static string Sheet(string folder, List<string> fights, string? styleFrame)
    {
        const int w = 640, h = 360, gap = 12, columns = 4;
        var pictures = (styleFrame is not null && File.Exists(styleFrame) ? [styleFrame] : new List<string>()).Concat(fights).ToList();
        var rows = (pictures.Count + columns - 1) / columns;
        using var surface = SKSurface.Create(new SKImageInfo(columns * (w + gap) + gap, rows * (h + gap) + gap));
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor(0x3b, 0x33, 0x50));
        using var paint = new SKPaint { IsAntialias = true };
        for (var i = 0; i < pictures.Count; i++)
        {
            using var image = SKImage.FromEncodedData(pictures[i]);
            var x = gap + i % columns * (w + gap);
            var y = gap + i / columns * (h + gap);
            canvas.DrawImage(image, new SKRect(0, 0, image.Width, image.Height), new SKRect(x, y, x + w, y + h), new SKSamplingOptions(SKFilterMode.Linear), paint);
        }
        var path = Path.Combine(folder, "sheet-chapters.png");
        using var png = surface.Snapshot().Encode(SKEncodedImageFormat.Png, 90);
        using var file = File.Create(path);
        png.SaveTo(file);
        return path;
    }
}
