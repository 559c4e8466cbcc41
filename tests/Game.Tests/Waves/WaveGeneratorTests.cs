/*
 * Plays short tracks of waves through the enemy generator without a window and checks when a wave
 * ends, which enemies appear, where they stand and how strong they are. A test builds its own
 * WaveField, starts a track with Play, then alternates Seconds, which steps 60 frames per second,
 * with kills or other interference. The generator's callbacks fill the field's lists, and the
 * assertions read those. The using declaration matters: the field listens to the static
 * PointBase.onDie until it is disposed.
 */
using static Game.Tests.Waves.WaveField;

namespace Game.Tests.Waves;

public class WaveGeneratorTests
{
    [Fact]
    public void A_wave_ends_only_once_its_last_row_has_spawned_and_every_enemy_is_down()
    {
        // Rows run side by side: ground enemies come at about 0, 1 and 2 seconds, the air enemy at
        // 2. The checks at 0.2, 1.7 and 3.2 seconds therefore see 1, 2 and 4 spawns.
        using var field = new WaveField();
        // Three ground enemies a second apart, and one air enemy after two seconds; then a wave of one.
        field.Play(Track([Row(Ground, total: 3, delta: 1000), Row(Air, delay: 2000)], [Row(Ground)]));
        field.Seconds(0.2f);
        Assert.Single(field.spawned);
        field.KillAll();
        // The first enemy is dead and the second not yet due, so the field is briefly empty. The
        // wave must not take that for its end.
        field.Seconds(1.5f);
        Assert.Equal(2, field.spawned.Count);
        field.KillAll();
        field.Seconds(1.5f);
        Assert.Equal(4, field.spawned.Count);
        Assert.Empty(field.ended);
        field.KillAll();
        // An emptied wave ends after a pause: still open 0.4 seconds after the last death, over by
        // 0.8.
        field.Seconds(0.4f);
        Assert.Empty(field.ended);
        field.Seconds(0.4f);
        // Waves are reported by index from 0, and the generator's own index has already moved on
        // to the next one.
        Assert.Equal([0], field.ended);
        Assert.Equal(1, field.generator.wave);

        field.Seconds(0.3f);
        Assert.Equal(5, field.spawned.Count);
        field.KillAll();
        field.Seconds(1);
        Assert.Equal([0, 1], field.ended);
        Assert.Equal(1, field.generator.finished);
    }

    /// <summary>
    /// The string names the case and serves as the failure message. Rows that cannot spawn must not
    /// leave the wave waiting for enemies that never come.
    /// </summary>
    public static TheoryData<string, EnemySpawn.EnemySpawnConfig[]> WavesWithNothingLeftToKill => new()
    {
        { "obstacles only", [Row(Obstacle, total: 3, delay: 30)] },
        { "enemies killed before a late obstacle row", [Row(Ground, total: 2), Row(Obstacle, delay: 1500)] },
        { "a row whose template is missing", [Row(NoTemplate, total: 2), Row(Ground)] },
        { "a row whose record is missing", [Row(NoRecord), Row(Ground, delay: 500)] },
        { "only failing rows", [Row(NoTemplate), Row(NoRecord)] },
    };

    [Theory]
    [MemberData(nameof(WavesWithNothingLeftToKill))]
    public void A_wave_with_nothing_left_to_kill_still_ends_once(string why, EnemySpawn.EnemySpawnConfig[] rows)
    {
        using var field = new WaveField();
        field.Play(Track(rows, [Row(Obstacle)]));
        Assert.True(field.PlayToEnd(10), why);
        // PlayToEnd returns as soon as the track finishes, so these extra seconds would expose a
        // second end of the same wave.
        field.Seconds(3);
        Assert.Equal([0, 1], field.ended);
        Assert.Equal(1, field.generator.finished);
        Assert.Equal(0, field.generator.totalEnemyInThisWave);
    }

    [Fact]
    public void Obstacles_of_a_row_appear_together_their_distance_ahead_of_the_camera_and_are_not_waited_for()
    {
        using var field = new WaveField();
        field.Play(Track([Row(Obstacle, total: 3, delay: 30)]));
        field.Seconds(0.2f);
        var walls = ObjectSpawner.Instance!.stack![Obstacle];
        Assert.Equal(3, walls.Count);
        // For an obstacle row the delay of 30 shows up as a distance, x = -30, and all three share
        // that spot.
        Assert.All(walls, wall => Assert.Equal((true, new Vector3(-30, 0, 0)), (wall.ActiveSelf, wall.LocalPosition)));
        Assert.Empty(field.spawned);
        field.Seconds(1);
        Assert.Equal(1, field.generator.finished);
    }

    [Fact]
    public void An_enemy_that_leaves_the_field_pays_nothing_and_no_longer_holds_its_wave()
    {
        using var field = new WaveField();
        field.Play(Track([Row(Ground, total: 2)], [Row(Ground)]));
        field.Seconds(0.5f);
        Assert.Equal(2, field.spawned.Count);
        field.spawned[0].Dead();
        // Deactivating stands for leaving the field: it releases the wave without raising onDie,
        // so only the first enemy is in deaths below.
        field.spawned[1].SetActive(false);
        field.Seconds(1);
        Assert.Equal([0], field.ended);
        // The next wave's enemy is a new life of a pooled one: leaving ends its hold on that wave too.
        Assert.Equal(3, field.spawned.Count);
        Assert.Contains(field.spawned[2], field.spawned[..2]);
        field.spawned[2].SetActive(false);
        field.Seconds(1);
        Assert.Equal([0, 1], field.ended);
        Assert.Equal(1, field.generator.finished);
        Assert.Equal([field.spawned[0]], field.deaths);
        Assert.Empty(field.generator.enemies);
    }

    [Fact]
    public void A_summoned_enemy_holds_the_wave_and_counts_toward_the_run()
    {
        using var field = new WaveField();
        field.Play(Track([Row(Ground)]));
        field.Seconds(0.2f);
        var parent = field.spawned[0];
        parent.Dead();
        // The summon is requested in the pause between the last death and the wave's end, so it
        // still joins the open wave.
        field.generator.SpawnEnemy(new Vector3(5, 0, 0), Ground, 1).Forget();
        field.Seconds(1);
        Assert.Empty(field.ended);
        Assert.Equal(1, field.run.totalTargetEnemy);
        var summon = Assert.Single(field.generator.enemies);
        // The position recorded at the handover is used because the summon has been moving since.
        var at = field.spawnedAt[^1];
        Assert.InRange(Vector2.Distance(new(at.X, at.Y), new(5, 0)), 0, 0.5f);
        Assert.Equal(1.2f, summon.GetMoveHandler().speedMultiply);
        summon.Dead();
        field.Seconds(1);
        Assert.Equal([0], field.ended);
    }

    [Fact]
    public void A_wave_emptied_while_the_run_stood_still_ends_when_it_goes_on()
    {
        using var field = new WaveField();
        field.Play(Track([Row(Ground)], [Row(Ground)]));
        field.Seconds(0.2f);
        field.generator.StopAll();
        Assert.False(field.spawned[0].GetMoveHandler().isMoving);
        field.KillAll();
        // Two seconds is well beyond the usual pause before an end, so only the stop can be
        // holding the wave open.
        field.Seconds(2);
        Assert.Empty(field.ended);
        field.generator.Continue();
        field.Seconds(1);
        Assert.Equal([0], field.ended);
        Assert.Equal(2, field.spawned.Count);
        Assert.True(field.spawned[1].GetMoveHandler().isMoving);
    }

    [Fact]
    public void A_second_start_and_a_strangers_death_change_nothing()
    {
        using var field = new WaveField();
        field.Play(Track([Row(Ground, total: 2, delta: 500)]));
        // A start during a running wave must be ignored; otherwise four enemies would appear
        // instead of two.
        field.generator.SpawnNewWave();
        field.Seconds(1);
        Assert.Equal(2, field.spawned.Count);
        var stranger = new Node("Stranger") { Tag = "Enemy" }.AddComponent<EnemyBase>();
        // This enemy did not come from the generator, so its death must not lower the wave's
        // count.
        PointBase.onDie?.Invoke(stranger);
        Assert.Equal(2, field.generator.totalEnemyInThisWave);
        field.KillAll();
        field.Seconds(1);
        // The track is over by now, so this start must neither replay a wave nor finish the track
        // twice.
        field.generator.SpawnNewWave();
        field.Seconds(1);
        Assert.Equal([0], field.ended);
        Assert.Equal(1, field.generator.finished);
    }

    /// <summary>
    /// Stage 4 counts as five steps: ground health 100 + 5 × 10 = 150, damage 10 + 5 × 3 = 25, coin
    /// 5 + 5 × 2 = 15. The boss starts from 400 and gains 10 a step at stage 4, but 20 a step at
    /// stage 219: 400 + 220 × 20 = 4800.
    /// </summary>
    [Theory]
    [InlineData(Ground, 4, 150, 25, 15)]
    [InlineData(Boss, 4, 450, 25, 15)]
    [InlineData(Ground, 219, 2300, 670, 445)]
    [InlineData(Boss, 219, 4800, 670, 445)]
    public void Enemies_grow_with_the_stage(int id, int stage, int health, int damage, int coin)
    {
        using var field = new WaveField();
        field.Play(Track([Row(id)]), stage);
        field.Seconds(0.2f);
        var stat = Assert.Single(field.spawned).stat;
        // The speed of 14 is the configured playerSpeed and does not grow with the stage.
        Assert.Equal((health, (float)damage, coin, 14f), (stat.healthPoint, stat.attackDamage, stat.coin, stat.moveSpeed));
    }

    /// <summary>
    /// The view's right edge is at 20. Without a place, enemies start 2.5 past it, at a height set
    /// by their kind. Place 3 adds 1 to 2 to the edge, giving 21 to 22, with heights 6 to 7. Place
    /// 99 is not configured and falls back to the band.
    /// </summary>
    [Theory]
    [InlineData(Ground, null, 22.5f, 22.5f, -4.5f, 1.5f)]
    [InlineData(Air, null, 22.5f, 22.5f, 4f, 9f)]
    [InlineData(Boss, null, 22.5f, 22.5f, 0f, 0f)]
    [InlineData(Ground, 3, 21f, 22f, 6f, 7f)]
    [InlineData(Ground, 99, 22.5f, 22.5f, -4.5f, 1.5f)]
    public void Enemies_appear_past_the_right_edge_in_their_place_or_the_band_of_their_kind(int id, int? place, float x0, float x1, float y0, float y1)
    {
        using var field = new WaveField();
        field.Play(Track([Row(id, total: 6, places: place is { } p ? [p] : null)]));
        field.Seconds(0.5f);
        Assert.Equal(6, field.spawned.Count);
        Assert.All(field.spawnedAt, at =>
        {
            Assert.InRange(at.X, x0, x1);
            Assert.InRange(at.Y, y0, y1);
        });
    }

    [Fact]
    public void A_looping_pattern_begins_only_once_its_enemy_has_closed_in_and_a_single_one_at_once()
    {
        using var field = new WaveField();
        // Only pattern 1 is configured, so the third row asks for an unknown one and its enemy
        // goes without.
        field.Play(Track([Row(Ground, pattern: 1, loop: true), Row(Air, pattern: 1), Row(Ground, pattern: 5)]));
        field.Seconds(0.5f);
        var (looping, once, unknown) = (field.spawned[0], field.spawned[1], field.spawned[2]);
        Assert.Null(looping.GetMoveHandler().movePattern);
        Assert.Equal((1, false), (once.GetMoveHandler().movePattern!.id, once.GetMoveHandler().movePattern!.loop));
        Assert.Null(unknown.GetMoveHandler().movePattern);
        // In view but still closing in, it walks on; once it keeps pace with the train, the loop begins.
        looping.OnVisible(true);
        field.Seconds(0.2f);
        Assert.Null(looping.GetMoveHandler().movePattern);
        // Being visible was not enough while the multiplier differed from 1; at 1 the loop starts
        // within three frames.
        looping.GetMoveHandler().speedMultiply = 1;
        field.Seconds(0.05f);
        Assert.Equal((1, true), (looping.GetMoveHandler().movePattern!.id, looping.GetMoveHandler().movePattern!.loop));
    }
}
