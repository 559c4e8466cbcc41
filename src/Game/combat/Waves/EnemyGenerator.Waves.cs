using EnemySpawn;

public partial class EnemyGenerator
{
    const int WaveEndDelay = 600;

    /// <summary>
    /// Plays the wave at <see cref="wave"/> without waiting; ignored while a wave is spawning. Past the last
    /// wave nothing is spawned, and the track ends once no enemy is left.
    /// </summary>
    public void SpawnNewWave() => PlayWave().Forget();

    async Task PlayWave()
    {
        if (isSpawning || destroyed) return;
        var waves = spawnConfig.waveConfigs ?? [];
        if (wave >= waves.Length)
        {
            if (totalEnemyInThisWave <= 0) CheckFinish().Forget();
            return;
        }
        isSpawning = true;
        isWaveFinished = false;
        onWaveStart?.Invoke(this, wave);
        var rows = waves[wave].enemySpawnConfig;
        // Normally none is left; one still alive would otherwise be forgotten by the count.
        totalEnemyInThisWave = enemies.Count;
        GameUtility.Log("Gen: SPAWN NEW WAVE " + wave);
        spawnTask.Clear();
        for (var step = 0; step < rows.Length; step++) spawnTask.Add(Spawn(step, rows[step]));
        foreach (var row in spawnTask.ToArray())
        {
            // A failed row spawns no more, but the others go on and the wave can still end.
            try { await row; }
            catch (OperationCanceledException) { }
            catch (Exception e) { Tasks.Report(e); }
        }
        spawnTask.Clear();
        isSpawning = false;
        // The wave's enemies may all be gone already, or it had none (obstacles, failed rows).
        if (totalEnemyInThisWave <= 0) CheckFinish().Forget();
    }

    async Task Spawn(int step, EnemySpawnConfig row)
    {
        var token = Token;
        GameUtility.Log($"Gen: row {step} move pattern {row.movePatternId}");
        await Wait.Delay(row.spawnDelayTime, token);
        await Wait.NextPhysicsStep(token);
        for (var i = 0; i < row.totalSpawn; i++)
        {
            if (row.IsObstacle)
            {
                SpawnObstacle(row.eremyId, row.spawnDelayTime);
                continue;
            }
            await SpawnEnemy(row, enemyLevel);
            if (i == row.totalSpawn - 1) continue;
            await Wait.Delay(row.spawnDeltaTime, token);
            await Wait.NextPhysicsStep(token);
        }
    }

    /// <summary>Counts the death of an enemy that this generator listed.</summary>
    public void OnDie(PointBase character)
    {
        if (character is not Character enemy || !IsEnemyTag(enemy.Node.Tag) || !listings.ContainsKey(enemy)) return;
        totalDead++;
        Unlist(enemy);
    }

    static bool IsEnemyTag(string tag) => tag is "Enemy" or "Boss";

    /// <summary>
    /// The delayed wave end: when the wave that was current at the start is still current, nothing is left
    /// to spawn and no enemy of it remains, the wave ends, once.
    /// </summary>
    public async Task CheckFinish()
    {
        var (checkTrack, checkWave) = (track, wave);
        await Wait.Delay(WaveEndDelay, Token);
        if (checkTrack != track || checkWave != wave || destroyed) return;
        if (totalEnemyInThisWave > 0 || isWaveFinished || isSpawning) return;
        isWaveFinished = true;
        onWaveEnd?.Invoke(this, wave);
        wave++;
        if (wave < (spawnConfig.waveConfigs?.Length ?? 0)) SpawnNewWave();
        else if (!isTrackFinished)
        {
            isTrackFinished = true;
            FinishTrack();
        }
    }

    /// <summary>
    /// Lists an enemy, already counted, for this life and watches it, so that leaving the field counts as gone.
    /// </summary>
    void List(Character enemy)
    {
        // A pooled enemy handed out again without its earlier life being noticed: that life is over.
        if (listings.ContainsKey(enemy)) Unlist(enemy);
        var listing = ++lastListing;
        listings[enemy] = listing;
        enemies.Add(enemy);
        LeaveWatch.Start(this, enemy, listing);
    }

    bool IsListed(Character enemy, int listing) => listings.TryGetValue(enemy, out var current) && current == listing;

    void Unlist(Character enemy)
    {
        Forget(enemy);
        Uncount();
    }

    void Forget(Character enemy)
    {
        listings.Remove(enemy);
        enemies.Remove(enemy);
    }

    void Uncount()
    {
        totalEnemyInThisWave--;
        if (totalEnemyInThisWave <= 0 && !isSpawning && !destroyed) CheckFinish().Forget();
    }
}
