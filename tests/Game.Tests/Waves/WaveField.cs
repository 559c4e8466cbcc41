using EnemySpawn;
using Game.Tests.Foundation;
using Sheet;
using EnemyType = EnemyBase.EnemyType;

namespace Game.Tests.Waves;

/// <summary>
/// A windowless field for the wave generator: enemy and obstacle pools with plain templates, enemy records,
/// spawn tables, and a generator whose view is 40 units wide around x = 0 and that counts finished tracks.
/// </summary>
sealed class WaveField : IDisposable
{
    /// <summary>Ground, air and boss enemies with records and templates; 7 has a record and no template, 8 a template and no record.</summary>
    public const int Ground = 0, Air = 1, Boss = 30, NoTemplate = 7, NoRecord = 8, Obstacle = 100;

    /// <summary>The boss ids the delivered tables name; each has a record.</summary>
    public static readonly int[] Bosses = [30, 31, 32, 33];

    /// <summary>One past the highest obstacle id the delivered tables use.</summary>
    public const int ObstacleIds = 120;

    public const float HalfView = 20;

    public readonly FoundationHost host;
    public readonly TestGenerator generator = new();
    public readonly RunnerGameController run = new();
    public readonly List<int> ended = [];
    public readonly List<Character> spawned = [];

    /// <summary>Where each enemy stood when it was handed over, before it began to move.</summary>
    public readonly List<Vector3> spawnedAt = [];
    public readonly List<PointBase> deaths = [];
    public readonly SheetDataManager sheets;

    public sealed class TestGenerator : EnemyGenerator
    {
        public int finished;
        protected override void FinishTrack() => finished++;
        protected override float ViewCentreX => 0;
        protected override float ViewHalfWidth => HalfView;
    }

    public static GameConfig.EnemyData Record(int id, int point = 100, int damage = 10, int coin = 5, float speed = 1.2f) =>
        new() { id = id, point = point, damage = damage, coin = coin, speed = speed };

    public WaveField(IEnumerable<int>? templates = null, GameConfig.EnemyData[]? records = null)
    {
        var config = new GameConfig
        {
            playerSpeed = 14,
            enemyConfig = new GameConfig.EnemyConfig
            {
                enemies = records ?? [Record(Ground), Record(Air), Record(NoTemplate)],
                bosses = [.. Bosses.Select(id => Record(id, point: 400))],
                movePatterns = [Pattern(1)],
                spawnPlaces = [new GameConfig.EnemySpawnPlace(3, new RangeFloatValue(1, 2), new RangeFloatValue(6, 7))],
            },
        };
        host = new FoundationHost(config: config);
        foreach (var id in templates ?? [Ground, Air, NoRecord, Boss])
            Registry.Template($"Enemy_{id}", () => EnemyTemplate(Bosses.Contains(id) ? EnemyType.Boss : id == Air ? EnemyType.Air : EnemyType.Ground));
        // Every obstacle id of the delivered tables stands for a plain object here.
        for (var id = Obstacle; id < ObstacleIds; id++) Registry.Template($"Obstacle_{id}", () => new Node("Wall"));
        new Node("Enemies").AddComponent(new EnemySpawner { prefabRefs = [.. Enumerable.Range(0, 40).Select(i => (AssetReference)$"Enemy_{i}")] });
        new Node("Objects").AddComponent(new ObjectSpawner { prefabRefs = [.. Enumerable.Range(0, ObstacleIds).Select(i => (AssetReference)$"Obstacle_{i}")] });
        sheets = new Node("Tables").AddComponent<SheetDataManager>();
        Assert.True(host.Host.RunUntil(() => sheets.isReady, 10));
        sheets.gameData.enemySpawnData = Tables();
        generator.onWaveEnd += (_, wave) => ended.Add(wave);
        generator.onSpawn += enemy =>
        {
            spawned.Add(enemy);
            spawnedAt.Add(enemy.GetPosition());
        };
        PointBase.onDie += deaths.Add;
    }

    static GameConfig.EnemyMovePattern Pattern(int id) => new()
    {
        id = id,
        activeDelay = 0,
        enemyMoveRoutes = [new([new(0, 0), new(-1, 1), new(-2, 1), new(-3, 0)])],
    };

    // Every id gains 10 health, 3 damage and 2 coin a stage; bosses 20 health.
    static EnemySpawnDataSO Tables()
    {
        string[] level = ["1", "1", "0", "0-40", "1", "999", "10", "20", "3", "2"];
        string[] header = ["stage", "configs", "enemyLevel", "enemies", "from", "to", "enemyPoint", "bossPoint", "damage", "coin"];
        string[] spawnHeader = ["config", "wave", "enemyId", "total", "delta", "delay", "places", "pattern", "loop"];
        var spawns = SpawnTableTests.Rows(spawnHeader, ["1", "1", "0", "1", "0", "0", "", "", ""]);
        var data = new EnemySpawnDataSO();
        data.ApplyData(SpawnTableTests.Rows(header, level), spawns, spawns, spawns, spawns, Game.Controller.Instance.gameConfig.enemyConfig!);
        return data;
    }

    static Node EnemyTemplate(EnemyType type)
    {
        var node = new Node("Enemy") { Tag = type == EnemyType.Boss ? "Boss" : "Enemy" };
        var muzzle = node.AddChild(new Node("Muzzle"));
        node.AddComponent(new EnemyBase { enemyType = type, shootPoints = [muzzle] });
        return node;
    }

    public static EnemySpawnConfig Row(int id, int total = 1, int delta = 0, int delay = 0, int pattern = -1, bool loop = false, int[]? places = null) =>
        new() { eremyId = id, totalSpawn = total, spawnDeltaTime = delta, spawnDelayTime = delay, movePatternId = pattern, loop = loop, spawnPlaces = places };

    public static SpawnConfig Track(params EnemySpawnConfig[][] waves) =>
        new(1, [.. waves.Select((rows, i) => new WaveSpawnConfig(i + 1, rows))]);

    /// <summary>Sets the track up and starts its first wave.</summary>
    public void Play(SpawnConfig track, int stage = 0)
    {
        run.stage = stage;
        generator.SetUp(run, track, 1);
        generator.SpawnNewWave();
    }

    public void Seconds(float seconds) => host.Frames((int)MathF.Round(seconds * 60));

    /// <summary>Kills every enemy the generator still waits for.</summary>
    public void KillAll()
    {
        foreach (var enemy in generator.enemies.ToArray()) enemy.Dead();
    }

    /// <summary>Kills whatever is out, a few times a second, until the track is done or the time is up.</summary>
    public bool PlayToEnd(float maxSeconds)
    {
        for (var t = 0f; t < maxSeconds && generator.finished == 0; t += 0.25f)
        {
            KillAll();
            Seconds(0.25f);
        }
        return generator.finished > 0;
    }

    public void Dispose()
    {
        PointBase.onDie -= deaths.Add;
        generator.Destroy();
        host.Dispose();
    }
}
