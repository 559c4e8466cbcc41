using Desktop.Headless;

namespace DevKit.Commands;

/// <summary>
/// The first run as the stage plays it: the train waiting at the station, pulling away under the start zoom, the
/// play view scrolling, a cave, a midway station and the walls on the track, and the gun firing at the pointer.
/// </summary>
public static class StageShots
{
    static RunnerGameController? Run => Game.Controller.Instance?.gameController as RunnerGameController;

    public static List<string> Write(string folder)
    {
        var data = ShotData.Create("cinderline-stage-");
        var written = new List<string>();
        try
        {
            using var host = ShotGame.Start(data);
            Until(host, () => SceneManager.ActiveScene.Name == "MainScene");
            Until(host, () => Run is { isLevelInit: true });
            Shoot(host, folder, "stage-1-station.png", 1, written);
            Until(host, () => Run!.isReady);
            Shoot(host, folder, "stage-2-pulling-away.png", 50, written);
            Shoot(host, folder, "stage-3-play.png", 240, written);

            Until(host, () => Run!.train!.GetComponent<InputListenner>() is { IsActiveAndEnabled: true });
            host.Press(1500, 700);
            host.RunFrames(5);
            host.Move(1600, 420);
            Shoot(host, folder, "stage-4-firing.png", 20, written);
            host.Release(1600, 420);
            var x = Run!.pos.X;
            (int Template, float Ahead)[] track = [(25, -75), (26, -115), (100, -14), (101, -26), (102, -38)];
            foreach (var (template, ahead) in track)
                ObjectSpawner.Instance!.Get(template, n =>
                {
                    n.LocalPosition = new Vector3(x + ahead, 0, 0);
                    n.SetActive(true);
                });
            Shoot(host, folder, "stage-5-walls.png", 90, written);
            Shoot(host, folder, "stage-6-cave.png", 200, written);

        }
        finally
        {
            Directory.Delete(data, true);
        }
        return written;
    }

    /// <summary>Frames without drawing outrun the art baking on workers, so this waits on the wall clock.</summary>
    internal static void Until(HeadlessHost host, Func<bool> condition) => ShotGame.Until(host, condition, "the run's awaited state");

    internal static void Shoot(HeadlessHost host, string folder, string name, int frames, List<string> written)
    {
        host.RunFrames(frames);
        var path = Path.Combine(folder, name);
        host.Screenshot(path);
        written.Add(path);
    }
}
