using Content.Bosses;
using Desktop.Headless;
using Engine.Animation;
using Engine.Rendering;
using Engine.Text;
using Engine.UI;
using UI;

namespace DevKit.Commands;

/// <summary>
/// Each boss presented by its pop-up and then fighting the train in the real main scene, with its health bar and
/// face and the warning banner, then later in its cycle; and a contact sheet of the four bosses standing, striking or summoning, and beaten.
/// </summary>
public static class BossShots
{
    public static List<string> Write(string folder)
    {
        var written = Fights(folder);
        written.AddRange(Sheet(folder));
        return written;
    }

    static List<string> Fights(string folder)
    {
        var data = ShotData.Create("cinderline-bosses-");
        var written = new List<string>();
        try
        {
            using var host = EnemyFightShot.OpenMainScene(data);
            // The first run sets off by itself and stops for the shooting hint at its first enemy; a touch sends it on.
            var run = (RunnerGameController)Game.Controller.Instance.gameController!;
            host.RunUntil(() => GameUIPanel.Instance?.shootTut is { ActiveSelf: true }, 60 * 60);
            host.Press(1400, 500);
            host.RunFrames(10);
            host.Release(1400, 500);
            host.RunFrames(60);
            foreach (var kind in BossKinds.All)
            {
                foreach (var enemy in run.enemyGenerator!.enemies.ToArray()) enemy.SetActive(false);
                var train = run.train!.GetPosition();
                var spawn = run.enemyGenerator!.SpawnEnemy(new Vector3(train.X + 34, 0, 0), kind.Id, 0);
                host.RunUntil(() => spawn.IsCompleted, 600);
                var boss = spawn.GetAwaiter().GetResult();
                // The pop-up that presents the boss, idling in step with the boss on the track, closed by its button.
                PanelManager.Create<BossIntroPanel>(panel => panel.SetUp(boss));
                host.RunUntil(() => BossIntroPanel.Instance is { Node.ActiveSelf: true }, 60);
                written.Add(Shoot(host, folder, $"fight-boss-{kind.Id}-intro.png", 40));
                var fight = HeadlessHost.CentreOf(BossIntroPanel.Instance!.Node.GetComponentInChildren<UIHandler.ImageButtonAnimation>()!.Node.Rect());
                host.Click(fight.X, fight.Y);
                host.RunFrames(30);
                PanelManager.Create<BossBanner>();
                // The gunner fires at the boss as it comes; the first touch also puts the shooting hint away.
                host.RunFrames(20);
                var aim = HeadlessHost.WorldToCanvas(boss.GetMidTransform().Position) ?? new Vector2(1500, 540);
                host.Press(aim.X, aim.Y);
                written.Add(Shoot(host, folder, $"fight-boss-{kind.Id}-arrives.png", 30));
                host.Release(aim.X, aim.Y);
                // Long enough for the first summon or charge to be under way.
                written.Add(Shoot(host, folder, $"fight-boss-{kind.Id}-fights.png", 60 * 7));
                boss.GetHit(null, boss.healthPoint, boss);
                written.Add(Shoot(host, folder, $"fight-boss-{kind.Id}-beaten.png", 45));
                host.RunFrames(120);
                foreach (var left in run.enemyGenerator.enemies.ToArray()) left.SetActive(false);
                if (boss.Node.Exists()) boss.SetActive(false);
                host.RunFrames(30);
            }
        }
        finally
        {
            Directory.Delete(data, true);
        }
        return written;
    }

    static string Shoot(HeadlessHost host, string folder, string name, int frames)
    {
        host.RunFrames(frames);
        var path = Path.Combine(folder, name);
        host.Screenshot(path);
        return path;
    }

    const float CellWidth = 12f, ViewHeight = 24f;

    /// <summary>The four bosses in a row on a plain ground, in each of their poses.</summary>
    static List<string> Sheet(string folder)
    {
        using var host = new HeadlessHost(new HeadlessOptions { Width = 1920, Height = 1080 });
        DevContent.RegisterSample();
        Content.Enemies.EnemyTemplates.Register();
        var bake = Engine.Assets.Art.BakeAsync([.. Engine.Assets.Art.Addresses.Where(a => a.StartsWith("boss/", StringComparison.Ordinal) || a.StartsWith("enemy/", StringComparison.Ordinal))]);
        host.RunUntil(() => bake.IsCompleted, 600);
        var kinds = BossKinds.All;
        var width = kinds.Length * CellWidth;
        var root = new Node("BossSheet");
        new Node("Camera", root) { LocalPosition = new Vector3(width / 2, ViewHeight / 2 - 4f, -25) }
            .AddComponent(new Camera { OrthographicSize = width * 9 / 32, Background = Color.Hex("#9cc7a4") });
        var canvas = Ui.Canvas("Names");
        var figures = new List<SkeletonAnimation>();
        for (var i = 0; i < kinds.Length; i++)
        {
            var boss = Registry.Get<Template>(kinds[i].Address).Instantiate(root);
            boss.LocalPosition = new Vector3(i * CellWidth + CellWidth / 2 + 1, 0, 0);
            figures.Add(boss.GetComponentInChildren<SkeletonAnimation>()!);
            var px = (i + 0.5f) / kinds.Length * 1920;
            Ui.Add(canvas.Node, [Ui.Label($"{kinds[i].Id} {kinds[i].Rig}", TextStyle.Default with { Size = 34, OutlineWidth = 3 }, 12)
                .At(Anchor.TopLeft, px - 200, -120).Sized(400, 44)]);
            var icon = Ui.Image(Engine.Assets.Art.Get(EnemyHealthBar.IconPrefix + kinds[i].Address));
            Ui.Add(canvas.Node, [icon.At(Anchor.TopLeft, px - 64, -170).Sized(128, 128)]);
        }
        var written = new List<string>();
        foreach (var pose in new[] { "idle", "move", "attack", "summon", "die" })
        {
            foreach (var f in figures)
            {
                f.State.ClearTracks();
                f.Skeleton.SetToSetupPose();
                var name = f.Data!.FindAnimation(pose) is not null ? pose : pose == "attack" ? "summon" : pose == "summon" ? "attack" : "idle";
                f.State.SetAnimation(0, name, pose is "idle" or "move");
            }
            host.RunFrames(pose switch { "die" => 90, "summon" => 32, "attack" => 26, _ => 20 });
            var path = Path.Combine(folder, $"sheet-bosses-{pose}.png");
            host.Screenshot(path);
            written.Add(path);
        }
        return written;
    }
}
