/*
 * Stages a fight in the running game and photographs it twice, first with effects playing and then
 * under the hit flash. Write starts the game on a temporary data folder, waits for the main scene,
 * places enemies relative to the train and lets Play fire the effects at them. The frame counts
 * between these steps decide which moment of the effects the pictures catch.
 */
using Content.Enemies;
using Desktop.Headless;
using Effect;

namespace DevKit.Commands;

/// <summary>
/// A busy moment of a fight in the real main scene: enemies behind the train, struck, blown up and counting
/// their damage, coins reaching the gunner and the crew shouting, all through the scene's own effect pool; then
/// the same moment under the red hit flash.
/// </summary>
public static class EffectFightShot
{
    public static List<string> Write(string folder)
    {
        var data = ShotData.Create("cinderline-effects-");
        try
        {
            // Declared inside the try, so the host is disposed before the finally block deletes
            // the folder it uses, also when something throws.
            using var host = new HeadlessHost(new HeadlessOptions { Width = 1920, Height = 1080, DataFolder = data, Draw = false });
            Desktop.GameStart.Start(host.Host);
            var limit = DateTime.UtcNow.AddSeconds(90);
            // Play needs the spawner, so the scene's name alone is not enough. The limit is in
            // clock time, and the short sleep leaves time for work on other threads.
            while (SceneManager.ActiveScene.Name != "MainScene" || EffectSpawner.Instance is null)
            {
                if (DateTime.UtcNow > limit) throw new TimeoutException("The main scene did not come up");
                host.Frame();
                Thread.Sleep(1);
            }
            host.RunFrames(120);
            var run = Game.Controller.Instance.gameController as RunnerGameController;
            // Without a train the scene is staged around x 0.
            var x0 = run?.train?.GetPosition().X ?? 0;
            // Play refers to enemies 0 to 5, so six are needed. They alternate between two ranks:
            // enemy 0 stands at x0 + 9, y -2.6, and enemy 5 at x0 + 27, y 0.8.
            var enemies = EnemyKinds.All.Take(6).Select((kind, i) => Place(kind, new Vector3(x0 + 9 + i * 3.6f, i % 2 == 0 ? -2.6f : 0.8f, 0))).ToList();
            host.RunFrames(10);
            Play(x0, enemies, run);
            host.RunFrames(9);
            var path = Path.Combine(folder, "fight-effects.png");
            host.Screenshot(path);
            if (HitEffect.Instance is not { } flash) throw new InvalidOperationException("The main scene has no hit flash");
            flash.SetUp();
            // The effects are not restarted, so they are 17 frames old here, against 9 in the
            // first picture.
            host.RunFrames(8);
            var hit = Path.Combine(folder, "fight-hit-flash.png");
            host.Screenshot(hit);
            return [path, hit];
        }
        finally
        {
            Directory.Delete(data, true);
        }
    }

    static Node Place(EnemyKind kind, Vector3 at)
    {
        var node = Registry.Get<Template>(kind.Address).Instantiate();
        node.Position = at;
        return node;
    }

    static void Play(float x0, List<Node> enemies, RunnerGameController? run)
    {
        var pool = EffectSpawner.Instance!;
        // A point above an enemy's current position; different heights keep effects on the same
        // enemy apart.
        Vector3 At(int i, float up = 1.2f) => enemies[i].Position + new Vector3(0, up, 0);
        pool.Get(1, e => e.Active(At(0)));
        pool.Get(1, e => e.Active(At(1, 0.8f)));
        pool.Get(1, e => e.Active(At(3, 1.6f)));
        pool.Get(10, e => e.Active(At(0, 2.6f), "-12"));
        pool.Get(10, e => e.Active(At(3, 3f), "-48"));
        pool.Get(2, e => e.Active(At(2)));
        pool.Get(6, e => e.Active(At(4)));
        pool.Get(54, e => e.Active(At(4)));
        pool.Get(49, e => e.Active(At(5, 2f)));
        pool.Get(10, e => e.Active(At(5, 3.2f), "CRITICAL HIT"));
        if (run?.players is { Count: > 0 } crew)
        {
            var gunner = crew[0].GetMidTransform();
            // Parented to the gunner, so the effect moves along with him.
            pool.Get(18, e => e.Active(gunner.Position).SetParent(gunner));
            pool.Get(37, e => e.Active(gunner.Position + new Vector3(-0.5f, 1.8f, 0)));
        }
        else pool.Get(37, e => e.Active(new Vector3(x0, 7, 0)));
    }
}
