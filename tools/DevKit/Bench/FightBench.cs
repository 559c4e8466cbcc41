using Buff;
using EnemySpawn;

namespace DevKit.Bench;

/// <summary>
/// The heaviest fight the game can show: the grandest train with its full crew on the best guns, the spread and
/// ricochet cards, a boss and forty enemies of every kind, with the finger held on the pack. The train and the
/// enemies are made too tough to fall, so the fight holds steady for as long as it is measured.
/// </summary>
public static class FightBench
{
    const int Stage = 20;
    const int Enemies = 40;
    const int Boss = 31;
    const int Tough = 50_000_000;
    static readonly string[] allyGuns = ["Gun_5_2", "Gun_5_2", "Gun_4_2", "Gun_3_2"];
    static readonly int[] kinds = [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12];

    /// <summary>Sets the fight up in a new game; with a scale, enemies are that many times more and the crew fires that many times faster.</summary>
    public static BenchGame Start(bool draw, int scale = 1, Func<Engine.Rendering.IGraphicsDevice, Engine.Rendering.IGraphicsDevice>? device = null)
    {
        var game = new BenchGame(draw, device);
        game.Until("the intro", () => SceneManager.ActiveScene?.Name == "IntroScene", 60);
        // The player's things are chosen before the run's scene builds the train and its crew from them.
        var user = DataManagement.DataManager.Instance.userData;
        var inventory = user.inventory!;
        for (var i = 0; i < allyGuns.Length; i++) inventory.SetSupportItem(i, new DataManagement.Item(allyGuns[i], 1), false);
        inventory.SelectedTrain = new DataManagement.Item("Train_4", 1);
        inventory.SelectedMainGun = new DataManagement.Item("MachineGun_4_3", 1);
        user.progressData!.currentStage = Stage;
        user.progressData.homeTut = HomeTutDataSO.Done;
        var run = game.Drive();
        Arm(run, scale);
        Crowd(game, run, scale);
        return game;
    }

    static void Arm(RunnerGameController run, int scale)
    {
        var train = run.train!;
        train.defaultHealthPoint = train.maxReachedHP = Tough;
        train.HealthPoint = Tough;
        var cards = Sheet.SheetDataManager.Instance!.gameData.buffCollectionData!.collection ?? [];
        foreach (var card in cards.Where(c => c is SpreadBuff or RicochetBuff))
        {
            var copy = card.Init(card, train);
            run.currentBuffs.Add(copy);
            copy.ApplyBuff(train);
        }
        if (scale > 1)
            foreach (var fighter in run.players.Cast<Character>().Append(train))
                fighter.GetStatBonusHandler().bonusFireRate += (scale - 1) * 100;
    }

    /// <summary>The boss and the pack take the place of the track's own waves.</summary>
    static void Crowd(BenchGame game, RunnerGameController run, int scale)
    {
        var generator = run.enemyGenerator;
        generator.StopAll();
        foreach (var enemy in generator.enemies.ToArray()) enemy.SetActive(false);
        var fighters = new List<Character>();
        generator.onSpawn += c =>
        {
            c.defaultHealthPoint = c.maxReachedHP = Tough;
            c.HealthPoint = Tough;
            fighters.Add(c);
        };
        game.Host.RunFrames(5);
        var total = Enemies * scale;
        EnemySpawnConfig[] rows =
        [
            new() { eremyId = Boss, totalSpawn = 1, movePatternId = -1 },
            .. kinds.Select((id, i) => new EnemySpawnConfig
            {
                eremyId = id,
                totalSpawn = total / kinds.Length + (i < total % kinds.Length ? 1 : 0),
                spawnDeltaTime = 60,
                spawnDelayTime = 40 * i,
                movePatternId = -1,
            }),
        ];
        generator.SetUp(run, new SpawnConfig(1, [new WaveSpawnConfig(1, rows)]), run.levelConfigData.enemyLevel);
        generator.Continue();
        generator.SpawnNewWave();
        game.Until("the whole pack", () => fighters.Count(c => c.Node.Exists() && c.Node.ActiveSelf) >= total + 1, 60);
        // The pack closes in on the train before anything is measured.
        game.Host.RunFrames(240);
    }
}
