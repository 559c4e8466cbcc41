using Content.Enemies;
using Desktop.Headless;
using Engine.Animation;

namespace DevKit.Commands;

/// <summary>The train at its station in the real main scene with a pack of every enemy kind gathered behind it.</summary>
public static class EnemyFightShot
{
    public static List<string> Write(string folder)
    {
        var data = ShotData.Create("cinderline-fight-");
        try
        {
            using var host = OpenMainScene(data);
            host.RunFrames(120);
            var train = (Game.Controller.Instance.gameController as RunnerGameController)?.train;
            var x0 = train?.GetPosition().X ?? 0;
            // Ground kinds in two ranks behind the train, flyers above them.
            var ground = EnemyKinds.All.Where(k => k.Type == EnemyBase.EnemyType.Ground).ToList();
            var air = EnemyKinds.All.Where(k => k.Type == EnemyBase.EnemyType.Air).ToList();
            for (var i = 0; i < ground.Count; i++)
                Place(ground[i], new Vector3(x0 + 9 + i * 3.1f, i % 2 == 0 ? -2.8f : 0.6f, 0), i);
            for (var i = 0; i < air.Count; i++) Place(air[i], new Vector3(x0 + 12 + i * 7f, 6.5f + i % 2, 0), i);
            host.RunFrames(20);
            var path = Path.Combine(folder, "fight-enemies.png");
            host.Screenshot(path);
            return [path];
        }
        finally
        {
            Directory.Delete(data, true);
        }
    }

    /// <summary>The game started on the data folder as a player starts it, once its main scene is up.</summary>
    public static HeadlessHost OpenMainScene(string data)
    {
        var host = new HeadlessHost(new HeadlessOptions { Width = 1920, Height = 1080, DataFolder = data, Draw = false });
        Desktop.GameStart.Start(host.Host);
        var limit = DateTime.UtcNow.AddSeconds(90);
        while (SceneManager.ActiveScene.Name != "MainScene")
        {
            if (DateTime.UtcNow > limit)
            {
                host.Dispose();
                throw new TimeoutException("The main scene did not come up");
            }
            host.Frame();
            Thread.Sleep(1);
        }
        return host;
    }

    static void Place(EnemyKind kind, Vector3 at, int i)
    {
        var node = Registry.Get<Template>(kind.Address).Instantiate();
        node.Position = at;
        var figure = node.GetComponentInChildren<SkeletonAnimation>()!;
        var pose = i % 3 == 2 ? "attack" : figure.Data!.FindAnimation("move") is null ? "run" : "move";
        figure.State.SetAnimation(0, pose, true);
    }
}
