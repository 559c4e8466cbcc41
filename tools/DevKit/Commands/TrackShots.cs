using Booster;
using Content.Traps;
using Desktop.Headless;
using UI;

namespace DevKit.Commands;

/// <summary>
/// What the spawn tables drop along the track, in a real run: each trap under its warning sign and then in view,
/// the key, magnet and chest drone, the coin rows, the road block and the hire stop, the offers they open, the
/// pick-up points and the booster panel, and a bonus stage with its coins.
/// </summary>
public static class TrackShots
{
    static RunnerGameController Run => (RunnerGameController)Game.Controller.Instance.gameController!;

    public static List<string> Write(string folder)
    {
        var data = ShotData.Create("cinderline-track-");
        var written = new List<string>();
        try
        {
            using var host = ShotGame.Start(data);
            Until(host, () => SceneManager.ActiveScene.Name == "MainScene" && Game.Controller.Instance?.gameController is RunnerGameController { isReady: true });
            host.RunFrames(400);
            // A finger on the play field answers the shooting hint, which holds the first run in slow motion, and fires the gun.
            host.Press(1500, 560);
            host.RunFrames(30);
            var run = Run;
            run.train!.isVunerable = false;
            var config = Game.Controller.Instance.gameConfig;
            config.keyStartStage = config.inGameMiniShopStartStage = config.inGameChestStartStage = 1;
            config.inGameChestDropEveryXLevel = 1;
            config.inGameChestDropRate = 1;

            (int Id, string Name)[] traps = [(TrackObstacles.Saw, "saw"), (TrackObstacles.Bomb, "bomb"), (TrackObstacles.Crate, "tnt"), (TrackObstacles.Mine, "mine")];
            foreach (var (id, name) in traps)
            {
                var trap = Drop(host, id, 60);
                Shoot(host, folder, $"track-trap-{name}-warning.png", 40, written);
                Until(host, () => trap.Position.X > CameraX() - 22);
                Shoot(host, folder, $"track-trap-{name}.png", 1, written);
                host.RunFrames(150);
            }

            Drop(host, TrackObstacles.Key, 26);
            Drop(host, TrackObstacles.Magnet, 34);
            host.RunFrames(130);
            Drop(host, TrackObstacles.CoinArch, 28);
            Shoot(host, folder, "track-key-magnet-coins.png", 28, written);
            Until(host, () => Find<MagnetCollectPanel>() is not null, shots: true);
            Shoot(host, folder, "track-offer-magnet.png", 40, written);
            host.Back();
            host.RunFrames(120);

            var drone = Drop(host, TrackObstacles.Drone, 30).GetComponent<ChestDroneObject>()!;
            Shoot(host, folder, "track-chest-drone.png", 90, written);
            Until(host, () =>
            {
                if (Clock.FrameCount % 15 == 0) drone.GetHit(null, 1, null);
                return !drone.Node.ActiveSelf;
            });
            Until(host, () => Find<AdChestRewardPanel>() is not null);
            Shoot(host, folder, "track-offer-chest.png", 60, written);
            host.Back();
            host.RunFrames(120);

            // One more enemy keeps the wave on, so that the block holds the train for the picture.
            run.enemyGenerator.SpawnEnemy(run.train.GetPosition() + new Vector3(30, 0, 0), 0, 0).Forget();
            var block = Drop(host, TrackObstacles.RoadBlock, 80).GetComponent<RoadBlock>()!;
            var move = run.train.GetMoveHandler();
            Until(host, () => block.isStopped || !block.Node.ActiveSelf, what: () => $"road block: speed {move.speedMultiply} moving {move.isMoving}");
            Shoot(host, folder, "track-road-block.png", 30, written);
            foreach (var enemy in run.enemyGenerator.enemies.ToArray()) enemy.GetHit(null, 1_000_000, null);
            Until(host, () => move.isMoving);
            host.RunFrames(120);

            var stop = Drop(host, TrackObstacles.HireStop, 40);
            Until(host, () => stop.Position.X > CameraX() - 21);
            Shoot(host, folder, "track-hire-stop.png", 1, written);
            Until(host, () => Find<MiniShopPanel>() is not null);
            Shoot(host, folder, "track-offer-hire.png", 40, written);
            Find<MiniShopPanel>()!.HireSingle();
            Until(host, () => Clock.TimeScale == 1f);
            Shoot(host, folder, "track-hired-hand.png", 90, written);

            PickupPoints(host, folder, written);
            BoosterPanel(host, folder, written);
            Bonus(host, folder, written);
        }
        finally
        {
            Directory.Delete(data, true);
        }
        return written;
    }

    /// <summary>The four pick-up points that no delivered level holds, standing in the play view.</summary>
    static void PickupPoints(HeadlessHost host, string folder, List<string> written)
    {
        var x = CameraX();
        string[] points = [Content.Pickups.TrackPoints.AllyAddress, Content.Pickups.TrackPoints.PowerAddress, Content.Pickups.TrackPoints.BoosterAddress, Content.Pickups.TrackPoints.GunAddress];
        var made = new List<Node>();
        for (var i = 0; i < points.Length; i++)
        {
            var node = Registry.Get<Template>(points[i]).Instantiate();
            node.Position = new Vector3(x - 2 + i * 6, 0, 0);
            node.GetComponent<BuffPoint>()?.SetUp(node.Position);
            made.Add(node);
        }
        Run.isReady = false;
        Run.train!.GetMoveHandler().Stop();
        Shoot(host, folder, "track-pickup-points.png", 30, written);
        foreach (var node in made) Node.Destroy(node);
        Run.ContinueTrain();
        host.RunFrames(60);
    }

    static void BoosterPanel(HeadlessHost host, string folder, List<string> written)
    {
        PanelManager.Create<BoosterSelectPanel>(panel =>
        {
            panel.SetUp(Run);
            panel.buttons[0].SetUp(panel.OnButtonSelected, BoosterType.Gun, 0, false, true, 0, false);
            panel.buttons[1].SetUp(panel.OnButtonSelected, BoosterType.Rage, 0, true, false, 500, false);
            panel.buttons[2].SetUp(panel.OnButtonSelected, BoosterType.Vehicle, 1, true, false, 0, true);
        });
        Shoot(host, folder, "track-booster-panel.png", 60, written);
        host.Back();
        host.RunFrames(60);
    }

    /// <summary>The stage is set to a bonus stage's turn and played: its waves bring rows and arches of coins.</summary>
    static void Bonus(HeadlessHost host, string folder, List<string> written)
    {
        var old = Run;
        Run.Initialize(9).Forget();
        Until(host, () => Run.isLevelInit && Run.levelData?.gameMode == Game.GameMode.Bonus);
        Run.StartGame();
        Until(host, () => Run.isReady && Run.enemyGenerator.wave >= 0 && GameUIPanel.Instance is { } hud && hud.Node.ActiveSelf);
        Shoot(host, folder, "track-bonus-stage.png", 40, written);
        // The coin rows of the bonus waves, once the first of them has come into view.
        Until(host, () => ObjectSpawner.Instance!.Node.GetComponentsInChildren<CollectableCoin>()
            .Any(c => c.Node.ActiveInHierarchy && c.Node.Position.X > CameraX() - 23 && c.Node.Position.X < CameraX() - 19));
        Shoot(host, folder, "track-bonus-stage-coins.png", 1, written);
        GC.KeepAlive(old);
    }

    static float CameraX() => CameraController.Instance!.GetTransform().Position.X;

    static Node Drop(HeadlessHost host, int id, float distance)
    {
        Node? got = null;
        ObjectSpawner.Instance!.Get(id, node =>
        {
            node.LocalPosition = new Vector3(CameraController.Instance!.GetTransform().LocalPosition.X - distance, 0, 0);
            node.SetActive(true);
            got = node;
        });
        Until(host, () => got is not null);
        return got!;
    }

    static T? Find<T>() where T : Component =>
        PanelManager.Instance?.Node.GetComponentsInChildren<T>().FirstOrDefault(c => c.Node.ActiveInHierarchy);

    /// <summary>Frames without drawing outrun the art baking on workers, so this waits on the wall clock.</summary>
    static void Until(HeadlessHost host, Func<bool> condition, bool shots = false, Func<string>? what = null)
    {
        var came = ShotGame.TryUntil(host, () =>
        {
            if (condition()) return true;
            // The magnet falls to the gunner's fire; here it is taken down as a gun would.
            if (shots && Clock.FrameCount % 15 == 0)
                foreach (var item in ObjectSpawner.Instance!.Node.GetComponentsInChildren<CollectableMagnetItem>()) item.GetHit(null, 1, null);
            return false;
        }, 90);
        if (!came) throw new TimeoutException("A track shot never came: " + what?.Invoke());
    }

    static void Shoot(HeadlessHost host, string folder, string name, int frames, List<string> written)
    {
        host.RunFrames(frames);
        written.Add(ShotGame.Shot(host, folder, name));
    }
}
