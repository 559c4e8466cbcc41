using Game.Tests.Enemies;
using Sheet;

namespace Game.Tests.Waves;

public class RealEnemyWavesTests
{
    /// <summary>The generator over the stand-in run's view, counting finished tracks.</summary>
    sealed class Generator(EnemyRig rig) : EnemyGenerator
    {
        public int finished;
        protected override void FinishTrack() => finished++;
        /// <summary>
        /// The view moves with the train: at X -100 its centre is -86, and it spans -110 to -62.
        /// </summary>
        protected override float ViewCentreX => rig.Train.GetPosition().X + 14;
        protected override float ViewHalfWidth => 24;
    }

    /// <summary>How long an enemy is left to fight once in view before the gunner is taken to have shot it.</summary>
    const float Reaction = 8f;

    [Fact]
    public void Every_stage_plays_to_its_end_with_the_real_enemies_which_hurt_the_train()
    {
        using var rig = new EnemyRig();
        var failures = new List<Exception>();
        // Failures in tasks nobody awaits would otherwise pass unnoticed. The event is static, so
        // the handler is removed again at the end.
        Tasks.UnobservedFailure += failures.Add;
        var sheets = new Node("Tables").AddComponent<SheetDataManager>();
        // The import writes into sheets.gameData, so the manager must be ready first.
        Assert.True(rig.RunUntil(() => sheets.isReady, 1));
        var tables = new SheetTables([.. TablePacker.PackFolder(TablePacker.TablesFolder).UnloadPackage().Select(text => SheetPackageReader.Parse(text!))]);
        EnemySpawnImport.Step.Import(sheets.gameData, tables);
        var data = sheets.gameData.enemySpawnData;
        // The track's obstacles and the other plain objects stand for empty ones; this run is about the enemies.
        for (var id = 0; id < WaveField.ObstacleIds; id++) Registry.Template($"Obstacle_{id}", () => new Node("Obstacle"));
        // The position in prefabRefs is the object's id, so entry 3 must name Obstacle_3.
        new Node("Objects").AddComponent(new ObjectSpawner { prefabRefs = [.. Enumerable.Range(0, WaveField.ObstacleIds).Select(i => (AssetReference)$"Obstacle_{i}")] });
        var run = (RunnerGameController)Game.Controller.Instance.gameController!;
        // The stand-in drives itself; its move handler only has to say that the train is under way.
        rig.Train.train.GetMoveHandler().isMoving = true;
        var generator = new Generator(rig);
        run.enemyGenerator = generator;
        // Holds the time at which each enemy was first seen in view.
        var seen = new Dictionary<Character, float>();
        var kinds = new HashSet<int>();
        generator.onSpawn += enemy => kinds.Add(((EnemyBase)enemy).enemyId);

        foreach (var level in data.levelDatas)
            foreach (var track in level.configs)
            {
                var config = data.GetSpawnConfig(track.config, track.type);
                generator.finished = 0;
                // The table numbers stages from one and the run from zero, so stage 1 becomes 0.
                run.stage = level.stage - 1;
                generator.SetUp(run, config, level.enemyLevel);
                generator.SpawnNewWave();
                var done = rig.RunUntil(() =>
                {
                    // Iterates over a copy, as a killing hit can change the list.
                    foreach (var enemy in generator.enemies.ToArray())
                    {
                        if (!enemy.isVisible) continue;
                        // The clock starts at the first sight: an enemy first visible at 12
                        // seconds is shot once the time passes 20.
                        if (!seen.TryGetValue(enemy, out var since)) seen[enemy] = since = (float)Clock.Time;
                        if (Clock.Time - since > Reaction) enemy.GetHit(null, 1_000_000, null);
                    }
                    return generator.finished > 0;
                }, 300);
                Assert.True(done, $"stage {level.stage}, configuration {config.id}: wave {generator.wave}, t {Clock.Time}, train {rig.Train.GetPosition().X}, left {string.Join(" ", generator.enemies.Select(e => $"{e.GetPosition()} {e.isVisible} {e.Node.ActiveSelf}"))}");
                // Times from this track must not carry over to the next.
                seen.Clear();
            }
        Tasks.UnobservedFailure -= failures.Add;
        Assert.Empty(failures);
        Assert.True(rig.Train.damageTaken > 0);
        Assert.Superset(Enumerable.Range(0, 12).Concat(WaveField.Bosses).ToHashSet(), kinds);
    }
}
