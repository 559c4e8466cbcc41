using Buff;
using Content.Enemies;
using EnemySpawn;

namespace DevKit.Bench;

/// <summary>
/// The heaviest fight the game can show: the grandest train with its full crew on the best guns, the spread and
/// ricochet cards, a boss and forty enemies of every kind, with the finger held on the pack. The train and the
/// boss are made too tough to fall; the pack is topped up at the right edge of the view as the crew shoots it
/// down, so the fight holds steady for as long as it is measured.
/// </summary>
public static class FightBench
{
    const int Stage = 20;
    const int Enemies = 40;
    const int Boss = 31;
    const int Tough = 50_000_000;
    const float EdgeOffset = 2.5f;
    static readonly string[] allyGuns = ["Gun_5_2", "Gun_5_2", "Gun_4_2", "Gun_3_2"];

    /// <summary>Sets the fight up in a new game; with a scale, enemies are that many times more and the crew fires that many times faster.</summary>
    public static BenchGame Start(bool draw, int scale = 1, Func<Engine.Rendering.IGraphicsDevice, Engine.Rendering.IGraphicsDevice>? device = null)
    {
        var game = new BenchGame(draw, device);
        game.Until("the intro", () => SceneManager.ActiveScene?.Name == "IntroScene", 60);
        // The player's things are chosen before the run's scene builds the train and its crew from them.
        Commands.TrainFightShot.EquipGrandest(allyGuns);
        var user = DataManagement.DataManager.Instance.userData;
        user.progressData!.currentStage = Stage;
        user.progressData.homeTut = HomeTutDataSO.Done;
        var run = game.Drive();
        Arm(run, scale);
        Crowd(game, run, Enemies * scale);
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

    /// <summary>The boss takes the place of the track's own waves, and the pack gathers behind the train.</summary>
    static void Crowd(BenchGame game, RunnerGameController run, int pack)
    {
        var generator = run.enemyGenerator;
        generator.StopAll();
        foreach (var enemy in generator.enemies.ToArray()) enemy.SetActive(false);
        EnemyBase? boss = null;
        generator.onSpawn += c =>
        {
            if (c.Node.Tag != "Boss") return;
            boss = (EnemyBase)c;
            c.defaultHealthPoint = c.maxReachedHP = Tough;
            c.HealthPoint = Tough;
        };
        game.Host.RunFrames(5);
        generator.SetUp(run, new SpawnConfig(1, [new WaveSpawnConfig(1, [new EnemySpawnConfig { eremyId = Boss, totalSpawn = 1, movePatternId = -1 }])]),
            run.levelConfigData.enemyLevel);
        generator.Continue();
        generator.SpawnNewWave();
        game.Until("the boss", () => boss is not null, 60);

        var kinds = EnemyKinds.All.Where(k => k.Id < Boss - 1).ToArray();
        var next = 0;
        var rng = new Random(1);
        // Each frame brings the pack back to its size; the enemies arrive as a wave's do, past the right edge.
        // The wave's count holds those on the field and those still on their way, the boss among them.
        game.BeforeFrame = () =>
        {
            for (var i = generator.totalEnemyInThisWave - 1; i < pack; i++)
            {
                var kind = kinds[next++ % kinds.Length];
                var camera = CameraController.Instance!;
                var x = camera.GetTransform()!.LocalPosition.X + camera.GetSize() + EdgeOffset;
                var y = kind.Type == EnemyBase.EnemyType.Air ? 4f + (float)rng.NextDouble() * 5f : -4.5f + (float)rng.NextDouble() * 6f;
                generator.SpawnEnemy(new Vector3(x, y, 0), kind.Id, run.levelConfigData.enemyLevel).Forget();
            }
        };
        game.Until("the whole pack", () => generator.enemies.Count(e => e.Node.ActiveSelf && !e.isDead) >= pack + 1, 60);
        // The pack closes in on the train before anything is measured.
        for (var i = 0; i < 240; i++) game.Frame();
    }
}
