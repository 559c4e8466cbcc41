using EnemySpawn;
using EnemyType = EnemyBase.EnemyType;

public partial class EnemyGenerator
{
    /// <summary>Distance past the right edge of the view where an enemy without a spawn place appears.</summary>
    const float DefaultPlaceOffset = 2.5f;

    /// <summary>How far a summoned enemy may land from the point it was summoned at.</summary>
    const float SummonScatter = 0.5f;

    static readonly RangeFloatValue GroundBand = new(-4.5f, 1.5f), AirBand = new(4f, 9f);

    /// <summary>The spawn place id looked up for a row that names none.</summary>
    const int DefaultPlace = 0;

    static EnemySpawnDataSO SpawnData =>
        Sheet.SheetDataManager.Instance?.gameData.enemySpawnData ?? throw new InvalidOperationException("No spawn tables");

    static GameConfig Config => Game.Controller.Instance.gameConfig;

    int Stage => gameController?.stage ?? 0;

    /// <summary>Where the view is centred along x.</summary>
    protected virtual float ViewCentreX => CameraController.Instance?.GetTransform()?.LocalPosition.X ?? 0;

    /// <summary>Half the width of the view, in world units.</summary>
    protected virtual float ViewHalfWidth => CameraController.Instance?.GetSize() ?? spawnPosition.X;

    /// <summary>One enemy of a wave row, set up at the right edge of the view, moving and listed.</summary>
    async Task<Character> SpawnEnemy(EnemySpawnConfig row, int level)
    {
        var spawner = EnemySpawner.Instance ?? throw new InvalidOperationException("No enemy spawner");
        var enemy = await spawner.GetAsync(row.eremyId);
        totalEnemyInThisWave++;
        try
        {
            await SetUpEnemy(enemy, row, level);
            return enemy;
        }
        catch
        {
            Release(enemy);
            Uncount();
            throw;
        }
    }

    async Task SetUpEnemy(Character character, EnemySpawnConfig row, int level)
    {
        var enemy = AsEnemy(character, row.eremyId);
        enemy.enemyId = row.eremyId;
        enemy.enemyLevel = level;
        var token = Token;
        spawnPosition = PlaceOf(row, enemy.enemyType);
        var pattern = row.movePatternId < 0 ? null : Config.enemyConfig?.GetMovePattern(row.movePatternId);
        enemy.SetPosition(spawnPosition);
        var data = Config.enemyConfig?.Get(row.eremyId) ?? throw new KeyNotFoundException($"No enemy record {row.eremyId}");
        await enemy.SetUp(StatOf(enemy, data));
        var move = Activate(enemy, move: !token.IsCancellationRequested);
        var trainMoving = gameController?.train?.GetMoveHandler().isMoving ?? true;
        move.speedMultiply = trainMoving ? data.speed : data.speed - 1;
        List(enemy);
        if (pattern is not null)
        {
            // A looping pattern keeps pace with the train: begun before the enemy has closed in, it would hold
            // the enemy out of view or out of its reach for good.
            if (row.loop) GiveLoopInView(enemy, listings[enemy], pattern).Forget();
            else move.SetMovePattern(pattern, false);
        }
        onSpawn?.Invoke(enemy);
    }

    /// <summary>
    /// An extra enemy near a point: a boss's summons or the pieces of an enemy that split. It counts toward
    /// the current wave and the run's target, so the wave waits for it too.
    /// </summary>
    public async Task<Character> SpawnEnemy(Vector3 position, int enemyId, int level)
    {
        totalEnemyInThisWave++;
        if (gameController is not null) gameController.totalTargetEnemy++;
        Character? got = null;
        try
        {
            var spawner = EnemySpawner.Instance ?? throw new InvalidOperationException("No enemy spawner");
            got = await spawner.GetAsync(enemyId);
            var enemy = AsEnemy(got, enemyId);
            enemy.enemyId = enemyId;
            var scatter = Rng.Shared.InsideUnitCircle() * SummonScatter;
            enemy.SetPosition(new Vector3(position.X + scatter.X, position.Y + scatter.Y, position.Z));
            var data = Config.enemyConfig?.Get(enemyId) ?? throw new KeyNotFoundException($"No enemy record {enemyId}");
            await enemy.SetUp(StatOf(enemy, data));
            Activate(enemy, move: !Token.IsCancellationRequested).speedMultiply = data.speed;
            List(enemy);
            onSpawn?.Invoke(enemy);
            return enemy;
        }
        catch
        {
            if (got is not null) Release(got);
            Uncount();
            throw;
        }
    }

    static EnemyBase AsEnemy(Character character, int id) =>
        character as EnemyBase ?? throw new InvalidCastException($"Enemy template {id} is not an enemy");

    static MoveHandler Activate(Character enemy, bool move)
    {
        enemy.isVunerable = true;
        enemy.GetAttackHandler().Active();
        enemy.SetActive(true);
        var handler = enemy.GetMoveHandler();
        // A stopped run keeps new arrivals standing until it goes on.
        if (move) handler.Move(-1);
        return handler;
    }

    // An enemy that failed to be set up goes back to the pool unseen.
    static void Release(Character enemy)
    {
        enemy.SetActive(false);
        enemy.isAvailable = true;
    }

    async Task GiveLoopInView(Character enemy, int listing, GameConfig.EnemyMovePattern pattern)
    {
        await Wait.Until(() => destroyed || !IsListed(enemy, listing) || HasClosedIn(enemy), default, WaitPoint.PhysicsStep);
        if (!destroyed && IsListed(enemy, listing) && !enemy.isDead) enemy.GetMoveHandler().SetMovePattern(pattern, true);
    }

    /// <summary>In view and keeping pace with the train: its behaviour has brought it to where it fights.</summary>
    static bool HasClosedIn(Character enemy) => enemy.isVisible && enemy.GetMoveHandler().speedMultiply <= 1;

    /// <summary>The health, damage and coin of an enemy at the run's stage, from the tables and its record.</summary>
    CharacterStat StatOf(EnemyBase enemy, GameConfig.EnemyData data)
    {
        var stage = Stage;
        var spawnData = SpawnData;
        var row = spawnData.GetEnemySpawnConfig(enemy.enemyId, stage);
        float n = stage + 1;
        var health = spawnData.GetEnemyPoint(enemy.enemyId, stage);
        if (health < 0)
        {
            var perStage = enemy.enemyType == EnemyType.Boss ? row.bossPointMuliply : row.enemyPointMuliply;
            health = (int)(perStage * n + data.point);
        }
        var damage = (float)(int)(row.enemyDamageMultiply * n + data.damage);
        var coin = (int)(row.enemyCoinMultiply * n + data.coin);
        return new CharacterStat(health, Config.playerSpeed, 0, damage, coin);
    }

    /// <summary>A point just past the right edge of the view: in one of the row's places, or in the band of the enemy's kind.</summary>
    Vector3 PlaceOf(EnemySpawnConfig row, EnemyType type)
    {
        var id = row.spawnPlaces is { Length: > 0 } places ? places[Rng.Shared.Range(0, places.Length)] : DefaultPlace;
        var place = Config.enemyConfig?.GetSpawnPlace(id);
        var x0 = ViewCentreX + ViewHalfWidth;
        if (place is not null) return new Vector3(x0 + (place.x?.GetRandom() ?? 0), place.y?.GetRandom() ?? 0, 0);
        var y = type switch
        {
            EnemyType.Ground => GroundBand.GetRandom(),
            EnemyType.Air => AirBand.GetRandom(),
            EnemyType.Boss => 0,
            _ => spawnPosition.Y,
        };
        return new Vector3(x0 + DefaultPlaceOffset, y, 0);
    }

    /// <summary>Drops an obstacle on the track the given distance ahead of the camera; obstacles are not counted.</summary>
    void SpawnObstacle(int id, int distance)
    {
        var spawner = ObjectSpawner.Instance ?? throw new InvalidOperationException("No object spawner");
        // Placed from where the camera is when it arrives: a template still loading must not land short.
        spawner.Get(id, obstacle =>
        {
            obstacle.LocalPosition = new Vector3(ViewCentreX - distance, 0, 0);
            GameUtility.Log($"Gen: obstacle {id} at distance {distance}, {obstacle.LocalPosition}");
            obstacle.SetActive(true);
        });
    }
}
