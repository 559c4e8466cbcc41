/*
 * Tests single rules of the boss fights by striking bosses and minions directly at chosen moments.
 * The gunner stays off throughout, so minions fall when a test or their boss brings them down.
 * Each test plays a boss on its own BossField, calls GetHit, Dead, OnDead or SetActive, and then
 * compares the state at once or after some seconds of stepped time. Which of the two matters: some
 * effects must be there before the next frame, others only after a delay.
 */
using Engine.UI;

namespace Game.Tests.Bosses;

/// <summary>The rules under the fights: when a charge may start, how the two boss kinds take hits and end, and the boss bar.</summary>
public class BossRulesTests
{
    static BossSummonCharge CycleOf(EnemyBase boss) => boss.behaviourInstances.OfType<BossSummonCharge>().Single();

    [Fact]
    public void The_charge_waits_for_the_last_minion_of_a_complete_group_and_only_one_runs()
    {
        using var field = new BossField();
        var boss = field.Play(BossField.Broodbox);
        var cycle = CycleOf(boss);
        // The first minion falls the moment it appears, while the rest are still coming.
        Assert.True(field.Until(() => field.minions.Count > 0, 15));
        field.minions[0].Dead();
        Assert.True(cycle.isSummoning);
        Assert.True(field.Until(() => !cycle.isSummoning, 3));
        Assert.False(cycle.isCharging);

        // A copy, because allies shrinks as minions die; the first has already left it, hence one
        // fewer than totalSpawn.
        var group = cycle.allies.ToList();
        Assert.Equal(cycle.totalSpawn - 1, group.Count);
        foreach (var minion in group.Skip(1)) minion.Dead();
        // The delay is in milliseconds while Seconds takes seconds: a delay of 1500 would mean
        // waiting 2 seconds here. One minion still stands, so even after that time no charge may
        // start.
        field.Seconds(cycle.chargeDelayTime / 1000f + 0.5f);
        Assert.False(cycle.isCharging);
        Assert.Equal(1f, boss.GetMoveHandler().speedMultiply);

        group[0].Dead();
        // The flag is up as soon as the last minion dies, with no frame run; the speed rises only
        // once the delay has passed.
        Assert.True(cycle.isCharging);
        field.Seconds(cycle.chargeDelayTime / 1000f + 0.2f);
        Assert.True(boss.GetMoveHandler().speedMultiply > 1, "the boss did not charge");
        // A second start while the charge runs changes nothing.
        var second = cycle.ChargeAndAttack(0);
        Assert.True(second.IsCompleted);
        Assert.True(cycle.isCharging);
    }

    [Fact]
    public void The_tower_takes_its_minions_with_it_when_it_falls_and_their_deaths_start_no_charge()
    {
        using var field = new BossField();
        var boss = field.Play(BossField.Stacker);
        var cycle = CycleOf(boss);
        Assert.True(field.Until(() => cycle.allies.Count == cycle.totalSpawn && !cycle.isSummoning, 15));
        // Copied before the kill, since the boss's fall empties allies.
        var group = cycle.allies.ToList();

        field.Kill();
        // No time is stepped after the kill, so the minions must die within the blow that fells
        // the boss.
        Assert.All(group, m => Assert.Contains(m, field.Rig.Deaths));
        Assert.All(group, m => Assert.False(m.Node.ActiveSelf));
        Assert.Empty(cycle.allies);
        field.Seconds(cycle.chargeDelayTime / 1000f + 1);
        Assert.False(cycle.isCharging);
        Assert.Equal(1, field.BossDeaths);
    }

    [Fact]
    public void The_tower_wears_its_helmet_until_the_armour_is_spent_and_never_flinches()
    {
        using var field = new BossField();
        var boss = field.Play(BossField.Stacker);
        var health = boss.healthPoint;
        var armour = boss.armorPoint;
        Assert.True(armour > 0);

        // Leaves exactly one point of armour, which still keeps the helmet on and the health
        // whole.
        boss.GetHit(null, armour - 1, field.Rig.Train.train);
        Assert.Equal((health, 1, true), (boss.healthPoint, boss.armorPoint, boss.armorHandler!.active));
        // A hit of 40 against the last point of armour spends it, and the other 39 are lost rather
        // than taken from health. The next hit of 40 then counts in full.
        boss.GetHit(null, 40, field.Rig.Train.train);
        Assert.Equal((health, 0, false), (boss.healthPoint, boss.armorPoint, boss.armorHandler.active));
        boss.GetHit(null, 40, field.Rig.Train.train);
        Assert.Equal(health - 40, boss.healthPoint);
        Assert.Null(boss.GetAnimationHandler().GetAnimator()!.State.GetCurrent(2));
    }

    [Fact]
    public void A_beaten_heavy_boss_shakes_for_a_moment_stays_where_it_fell_and_its_track_ends_only_then()
    {
        using var field = new BossField();
        var boss = (Boss1)field.Play(BossField.Broodbox);
        field.Seconds(1);
        // Hitting for 500 more than the boss has shows that health stops at 0 and does not go
        // negative.
        boss.GetHit(null, boss.healthPoint + 500, field.Rig.Train.train);
        var fell = Clock.Time;
        Assert.Equal(0, boss.healthPoint);
        // Beaten is not yet dead: during the shake isDead stays false, and a further hit must not
        // bring the death signal forward.
        Assert.False(boss.isDead);
        boss.GetHit(null, 10, field.Rig.Train.train);
        Assert.Equal(0, field.BossDeaths);

        Assert.True(field.Until(() => field.BossDeaths > 0, 3));
        // The signal comes about 1.5 seconds after the blow, and the track ends later still, so
        // finished is 0 at this point.
        Assert.InRange(Clock.Time - fell, 1.45, 1.6);
        Assert.Equal(0, field.generator.finished);
        Assert.True(boss.isDead && boss.Node.ActiveSelf);
        Assert.True(field.Until(() => field.generator.finished > 0, 2));
        Assert.Equal(1, field.BossDeaths);
    }

    /// <summary>
    /// The wording steers the test: its ending picks how the boss starts to go, and its beginning
    /// picks how that is cut short. Plain "struck down outright" matches neither ending, so a
    /// healthy boss gets Dead straight away.
    /// </summary>
    [Theory]
    [InlineData("switched off while dying")]
    [InlineData("struck down outright while dying")]
    [InlineData("struck down outright")]
    [InlineData("switched off while driving off")]
    public void A_heavy_boss_reports_its_end_once_however_its_end_is_cut_short(string how)
    {
        using var field = new BossField();
        var boss = (Boss1)field.Play(BossField.Ramjaw);
        field.Seconds(1);
        if (how.EndsWith("dying", StringComparison.Ordinal)) field.Kill();
        if (how.EndsWith("driving off", StringComparison.Ordinal))
        {
            // Cleared before OnDead so that the boss leaves as one driving off, not as one shot
            // down.
            boss.isVunerable = false;
            boss.OnDead();
        }
        // Short enough to land inside the shake of about 1.5 seconds, so the cut comes before the
        // normal end.
        field.Seconds(0.5f);
        if (how.StartsWith("switched off", StringComparison.Ordinal)) boss.SetActive(false);
        else boss.Dead();

        Assert.True(field.Until(() => field.generator.finished > 0, 5), how);
        // Outlasts the interrupted ending, so a second report from it would be counted.
        field.Seconds(3);
        Assert.Equal(1, field.BossDeaths);
        Assert.Equal(1, field.generator.finished);
    }

    [Fact]
    public void The_boss_bar_shows_the_face_of_its_boss_hides_when_it_is_beaten_and_binds_to_the_next()
    {
        using var field = new BossField();
        var icon = new Node("Icon").AddComponent(new Image());
        var bar = new Node("BossBar").AddComponent(new EnemyHealthBar { iconImg = icon, hpBar = new Node("Fill").AddComponent(new Image()) });
        var first = field.Play(BossField.Bombard);
        bar.SetUp(first);
        Assert.Equal(Engine.Assets.Art.Get("boss/enemyicon_Enemy_33"), icon.Sprite);
        first.GetHit(null, first.healthPoint / 2, field.Rig.Train.train);
        // The tolerance covers whole-number halving: 101 health loses 50 and keeps 51, a fill of
        // about 0.505.
        Assert.Equal(0.5f, bar.hpBar!.FillAmount, 0.02f);

        // Play waits until boss is set, so without this reset it would hand back the first boss.
        field.boss = null;
        var second = field.Play(BossField.Broodbox);
        bar.SetUp(second);
        Assert.Equal(Engine.Assets.Art.Get("boss/enemyicon_Enemy_31"), icon.Sprite);
        // The bar now belongs to the second boss, so the end of the first must not hide it.
        first.GetHit(null, first.healthPoint, field.Rig.Train.train);
        Assert.True(bar.Node.ActiveSelf);
        second.GetHit(null, second.healthPoint, field.Rig.Train.train);
        Assert.True(field.Until(() => !bar.Node.ActiveSelf, 2));
    }
}
