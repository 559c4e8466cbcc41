using Game.Tests.Enemies;
using Game.Tests.Waves;
using Sheet;

namespace Game.Tests.Bosses;

/// <summary>
/// A stretch of track with the real bosses, their minions and the delivered tables: a wave generator over the
/// stand-in train's view plays a boss track, a gunner that shoots down every minion a moment after it is in
/// view can be switched on, and the field counts finished tracks, death signals and the hurts the bosses deal.
/// </summary>
sealed class BossField : IDisposable
{
    public const int Ramjaw = 30, Broodbox = 31, Stacker = 32, Bombard = 33;

    public readonly EnemyRig Rig;
    public readonly Generator generator;
    public readonly RunnerGameController run;
    public readonly List<Character> minions = [];
    public readonly List<Exception> failures = [];
    public EnemyBase? boss;

    /// <summary>Seconds a minion is left in view before the gunner shoots it down; none while negative.</summary>
    public float gunnerReaction = -1;

    readonly Dictionary<Character, float> seen = [];

    public sealed class Generator(EnemyRig rig) : EnemyGenerator
    {
        public int finished;
        protected override void FinishTrack() => finished++;
        protected override float ViewCentreX => rig.Train.GetPosition().X + 14;
        protected override float ViewHalfWidth => 24;
    }

    public BossField(int stage = 3)
    {
        Rig = new EnemyRig();
        Tasks.UnobservedFailure += failures.Add;
        var sheets = new Node("Tables").AddComponent<SheetDataManager>();
        Assert.True(Rig.RunUntil(() => sheets.isReady, 1));
        var tables = new SheetTables([.. TablePacker.PackFolder(TablePacker.TablesFolder).UnloadPackage().Select(text => SheetPackageReader.Parse(text!))]);
        EnemySpawnImport.Step.Import(sheets.gameData, tables);
        run = (RunnerGameController)Game.Controller.Instance.gameController!;
        run.stage = stage;
        Rig.Train.train.GetMoveHandler().isMoving = true;
        generator = new Generator(Rig);
        run.enemyGenerator = generator;
        generator.onSpawn += enemy =>
        {
            if (enemy.Node.Tag == "Boss") boss = (EnemyBase)enemy;
            else minions.Add(enemy);
        };
    }

    /// <summary>Plays a track whose only wave is the boss, and runs until the boss has arrived.</summary>
    public EnemyBase Play(int bossId)
    {
        generator.SetUp(run, WaveField.Track([WaveField.Row(bossId)]), 3);
        generator.SpawnNewWave();
        Assert.True(Rig.RunUntil(() => boss is not null, 2), "the boss did not come");
        return boss!;
    }

    public int BossDeaths => Rig.Deaths.Count(d => d == boss);

    /// <summary>The train's hurts that came from the boss's blow rather than from its minions.</summary>
    public int BossBlows { get; private set; }

    /// <summary>Runs until the condition holds or the time is up, with the gunner at work; true when it held.</summary>
    public bool Until(Func<bool> condition, float seconds) => Rig.RunUntil(() =>
    {
        Gunner();
        return condition();
    }, seconds);

    public void Seconds(float seconds) => Until(() => false, seconds);

    public void CountBlows() => Rig.Train.train.onGetHit += (_, _, attacker, _) =>
    {
        if (attacker is not null && attacker == boss) BossBlows++;
    };

    void Gunner()
    {
        if (gunnerReaction < 0) return;
        foreach (var enemy in generator.enemies.ToArray())
        {
            if (enemy.Node.Tag == "Boss" || !enemy.isVisible || enemy.isDead) continue;
            if (!seen.TryGetValue(enemy, out var since)) seen[enemy] = since = (float)Clock.Time;
            if (Clock.Time - since > gunnerReaction) enemy.GetHit(null, 1_000_000, null);
        }
    }

    /// <summary>Kills the boss as the gunner's last shots would: one through its armour, if it wears any, and one through its health.</summary>
    public void Kill()
    {
        if (boss!.armorPoint > 0) boss.GetHit(null, boss.armorPoint, Rig.Train.train);
        boss.GetHit(null, boss.healthPoint, Rig.Train.train);
    }

    /// <summary>
    /// The train goes down and is revived: it stands, the fight slows nearly still for a while, then time runs
    /// at its speed again, the train drives on and the enemies move again.
    /// </summary>
    public void LoseAndRevive()
    {
        var speed = Rig.Train.speed;
        Rig.Train.speed = 0;
        TimeHandler.TimeControl.SetBulletTime(RunnerGameController.WreckSlowMotion);
        Rig.RunUntil(() => false, 0.3f);
        generator.StopAll();
        Rig.RunUntil(() => false, 0.2f);
        TimeHandler.TimeControl.Continue();
        Rig.Train.speed = speed;
        generator.Continue();
    }

    public void Dispose()
    {
        Tasks.UnobservedFailure -= failures.Add;
        generator.Destroy();
        Rig.Dispose();
    }
}
