using EnemySpawn;

/// <summary>
/// Plays the enemy waves of one track at a time: starts each wave's spawn rows together, places, scales and
/// sets moving every enemy, counts the wave's living enemies and, once none is left and nothing is still to
/// spawn, ends the wave and starts the next one or tells the run controller that the track is done.
/// </summary>
public partial class EnemyGenerator
{
    public delegate void OnSpawn(Character character);
    public delegate void OnWaveStart(EnemyGenerator enemyGenerator, int wave);
    public delegate void OnWaveEnd(EnemyGenerator enemyGenerator, int wave);

    /// <summary>Raised after each spawned enemy is set up, active and listed.</summary>
    public OnSpawn? onSpawn;
    public OnWaveStart? onWaveStart;

    /// <summary>Raised once per wave when it has ended, with the index of that wave.</summary>
    public OnWaveEnd? onWaveEnd;

    public SpawnConfig spawnConfig;
    public int wave;
    public int enemyLevel = 1;

    /// <summary>Enemies of the current wave (summons included) that are not yet known dead or gone.</summary>
    public int totalEnemyInThisWave;

    public bool isSpawning;
    public bool isWaveFinished;

    /// <summary>The run controller has been told that this track is done; it is told once.</summary>
    public bool isTrackFinished;
    public RunnerGameController? gameController;

    /// <summary>Every enemy this generator set up that has neither died nor left the field.</summary>
    public List<Character> enemies = [];

    public CancellationTokenSource? cancellation;
    public List<Task> spawnTask = [];
    public Vector3 spawnPosition = new(20, 0, 0);
    public int totalDead;

    /// <summary>Counts the tracks set up, so that a check begun on an earlier track never ends a later one.</summary>
    int track;

    /// <summary>The listing of each enemy's current life; a pooled enemy spawned again gets a new one.</summary>
    readonly Dictionary<Character, int> listings = [];
    int lastListing;
    bool destroyed;

    /// <summary>Starts a track: its configuration and level, from its first wave. Spawns nothing yet.</summary>
    public void SetUp(RunnerGameController? gameController, SpawnConfig spawnConfig, int enemyLevel)
    {
        this.gameController = gameController;
        this.spawnConfig = spawnConfig;
        this.enemyLevel = enemyLevel;
        wave = 0;
        isWaveFinished = false;
        isTrackFinished = false;
        track++;
        destroyed = false;
        cancellation = new CancellationTokenSource();
        PointBase.onDie -= OnDie;
        PointBase.onDie += OnDie;
        totalDead = 0;
        // Enemies switched off while nobody watched (a torn-down run) are not waited for.
        foreach (var enemy in enemies.ToArray())
            if (!enemy.Node.Exists() || !enemy.Node.ActiveSelf || enemy.isDead) Forget(enemy);
        totalEnemyInThisWave = enemies.Count;
    }

    /// <summary>The run is lost: pending spawns and checks end, and every listed enemy stands still.</summary>
    public void StopAll()
    {
        cancellation?.Cancel();
        foreach (var enemy in enemies) enemy.GetMoveHandler().Stop();
    }

    /// <summary>
    /// After a revive: the listed enemies move again, and a wave that emptied while the run was stopped
    /// still ends.
    /// </summary>
    public void Continue()
    {
        if (cancellation is null || cancellation.IsCancellationRequested) cancellation = new CancellationTokenSource();
        foreach (var enemy in enemies) enemy.GetMoveHandler().Move(-1);
        if (!isSpawning && totalEnemyInThisWave <= 0 && !isWaveFinished) CheckFinish().Forget();
    }

    /// <summary>The run is torn down: nothing more is spawned, counted or reported; spawn listeners stay.</summary>
    public void Destroy()
    {
        destroyed = true;
        CancellationExtensions.CancelAndDispose(ref cancellation);
        PointBase.onDie -= OnDie;
        onWaveStart = null;
        onWaveEnd = null;
        foreach (var enemy in enemies.ToArray()) Forget(enemy);
        totalEnemyInThisWave = 0;
    }

    /// <summary>Tells the run controller that the track's last wave has ended.</summary>
    protected virtual void FinishTrack() => gameController?.FinishTrack();

    CancellationToken Token => cancellation?.Token ?? new CancellationToken(true);
}
