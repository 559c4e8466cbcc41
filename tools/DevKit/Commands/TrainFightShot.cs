using Content.Enemies;
using Desktop.Headless;
using Engine.Animation;

namespace DevKit.Commands;

/// <summary>
/// The grandest train in the real main scene, with its four allies armed with guns of the higher tiers and the
/// best main gun, firing at a pack of enemies behind it.
/// </summary>
public static class TrainFightShot
{
    static readonly string[] allyGuns = ["Gun_2_1", "Gun_3_2", "Gun_4_0", "Gun_5_2"];

    public static List<string> Write(string folder)
    {
        var data = ShotData.Create("cinderline-train-fight-");
        try
        {
            using var host = new HeadlessHost(new HeadlessOptions { Width = 1920, Height = 1080, DataFolder = data, Draw = false });
            Desktop.GameStart.Start(host.Host);
            GameShots.WaitForScene(host, "IntroScene");
            EquipGrandest();
            GameShots.WaitForScene(host, "MainScene");
            host.RunFrames(120);
            var controller = (RunnerGameController)Game.Controller.Instance.gameController!;
            var x0 = controller.train?.GetPosition().X ?? 0;
            var ground = EnemyKinds.All.Where(k => k.Type == EnemyBase.EnemyType.Ground).Take(5).ToList();
            for (var i = 0; i < ground.Count; i++) Place(ground[i], new Vector3(x0 + 12 + i * 3.4f, i % 2 == 0 ? -2.8f : 0.6f, 0));
            var air = EnemyKinds.All.Where(k => k.Type == EnemyBase.EnemyType.Air).Take(2).ToList();
            for (var i = 0; i < air.Count; i++) Place(air[i], new Vector3(x0 + 16 + i * 8f, 7f, 0));
            // Hold the fire button on the pack, as a player would.
            host.Press(1500, 640);
            host.RunFrames(50);
            var path = Path.Combine(folder, "fight-train-4.png");
            host.Screenshot(path);
            host.Release(1500, 640);
            return [path];
        }
        finally
        {
            Directory.Delete(data, true);
        }
    }

    /// <summary>
    /// Gives the player the grandest train, four allies with guns of the higher tiers (or the ones given) and the
    /// best main gun; called before the run's scene builds the train and its crew from the player's things.
    /// </summary>
    public static void EquipGrandest(string[]? allies = null)
    {
        var inventory = DataManagement.DataManager.Instance.userData.inventory!;
        allies ??= allyGuns;
        for (var i = 0; i < allies.Length; i++) inventory.SetSupportItem(i, new DataManagement.Item(allies[i], 1), false);
        inventory.SelectedTrain = new DataManagement.Item("Train_4", 1);
        inventory.SelectedMainGun = new DataManagement.Item("MachineGun_4_3", 1);
    }

    static void Place(EnemyKind kind, Vector3 at)
    {
        var node = Registry.Get<Template>(kind.Address).Instantiate();
        node.Position = at;
        var figure = node.GetComponentInChildren<SkeletonAnimation>()!;
        figure.State.SetAnimation(0, figure.Data!.FindAnimation("move") is null ? "run" : "move", true);
    }
}
