/*
 * Plays complete boss fights on a BossField and checks what is left when they are over. A test
 * builds the field, switches on blow counting and the gunner as needed, calls Play to bring the
 * boss, then steps time with Until or Seconds while reading the boss's behaviours. Endings lists
 * the boss and moment pairs, Reach drives a fight to that moment, and the last test kills the boss
 * there. The field's counters run from its creation, so one field serves one fight.
 */
namespace Game.Tests.Bosses;

/// <summary>Each boss's whole fight against the train, and the end of its track however the fight ends.</summary>
public class BossCycleTests
{
    const int Ramjaw = BossField.Ramjaw, Broodbox = BossField.Broodbox, Stacker = BossField.Stacker, Bombard = BossField.Bombard;

    static bool IsSummoner(int id) => id is Broodbox or Stacker or Bombard;

    /// <summary>
    /// Null for a boss without this behaviour, so callers either know the boss has one or test for
    /// null.
    /// </summary>
    static BossSummonCharge? Cycle(EnemyBase boss) => boss.behaviourInstances.OfType<BossSummonCharge>().SingleOrDefault();

    [Theory]
    [InlineData(Broodbox)]
    [InlineData(Stacker)]
    public void A_summoner_calls_up_its_group_charges_when_the_last_minion_falls_strikes_falls_back_and_summons_again(int id)
    {
        using var field = new BossField();
        field.CountBlows();
        // The gunner is off by default; without it the minions would live on and the charge, which
        // waits for their fall, would not come.
        field.gunnerReaction = 1.5f;
        var boss = field.Play(id);
        var cycle = Cycle(boss)!;

        Assert.True(field.Until(() => cycle.isSummoning, 12), "no summon");
        // The field's list gains each spawned minion and never drops the fallen, so reaching
        // totalSpawn means the first group is complete, and going past it further down means a
        // second summon.
        Assert.True(field.Until(() => field.minions.Count == cycle.totalSpawn, 4));
        Assert.All(field.minions, m => Assert.Equal(cycle.enemyId, ((EnemyBase)m).enemyId));
        Assert.True(field.Until(() => cycle.isCharging, 12), "no charge after the group fell");
        Assert.True(field.Until(() => field.BossBlows > 0, 10), "the charge never struck the train");
        Assert.True(field.Until(() => field.minions.Count > cycle.totalSpawn, 20), "no second summon");
        Assert.Equal(0, field.generator.finished);

        field.Kill();
        Assert.True(field.Until(() => field.generator.finished > 0, 15), "the track did not end");
        Assert.Equal(1, field.BossDeaths);
        Assert.Empty(field.failures);
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(3, 3)]
    public void The_charger_rams_the_train_its_number_of_times_then_drives_off_unhurt_and_its_track_ends(int stage, int charges)
    {
        using var field = new BossField(stage);
        field.CountBlows();
        var boss = field.Play(Ramjaw);
        var ram = boss.behaviourInstances.OfType<BossMeleeAttackPlayer>().Single();
        Assert.Equal(charges, ram.maxAttackCount);

        Assert.True(field.Until(() => ((Boss1)boss).isEnding, 90), $"still fighting after {ram.attackCount} charges");
        Assert.Equal(charges, ram.attackCount);
        // A charge may miss but may not strike more than once on average: with three charges, one
        // to three blows pass and four fail.
        Assert.InRange(field.BossBlows, 1, charges);
        // Once the boss is ending, a hit of 50 must leave its health as it was.
        var health = boss.healthPoint;
        boss.GetHit(null, 50, field.Rig.Train.train);
        Assert.Equal(health, boss.healthPoint);
        Assert.True(field.Until(() => field.generator.finished > 0, 20), "the track did not end after the boss left");
        Assert.False(boss.Node.ActiveSelf);
        // Driving off counts as a death signal too, although nothing shot the boss down.
        Assert.Equal(1, field.BossDeaths);
    }

    [Fact]
    public void The_launcher_keeps_sending_drones_every_few_seconds_while_it_stands()
    {
        using var field = new BossField();
        field.gunnerReaction = 1f;
        var boss = field.Play(Bombard);
        var launch = boss.behaviourInstances.OfType<BossRangeAttackPlayer>().Single();
        Assert.True(field.Until(() => launch.target is not null, 10), "the launcher never saw the train");
        // Timing starts when the launcher has its target, so the drive into range does not count.
        var seenAt = Clock.Time;
        Assert.True(field.Until(() => field.minions.Count >= 3 * launch.totalSpawn, 3 * launch.attackDeltaTime + 2));
        // Three volleys span two intervals, less the attack delay at the early end, and at most
        // three intervals. Were the interval 5 seconds and the delay 1, the third volley would
        // have to be complete between 9 and 15 seconds.
        Assert.InRange(Clock.Time - seenAt, 2 * launch.attackDeltaTime - launch.attackDelay, 3 * launch.attackDeltaTime);
        Assert.All(field.minions, m => Assert.Equal(launch.enemyId, ((EnemyBase)m).enemyId));
    }

    public enum Ending { Early, MidSummon, MidCharge, AfterRevive }

    public static TheoryData<int, Ending> Endings()
    {
        var data = new TheoryData<int, Ending>();
        foreach (var id in new[] { Ramjaw, Broodbox, Stacker, Bombard })
            foreach (var ending in Enum.GetValues<Ending>())
                if (ending != Ending.MidSummon || IsSummoner(id)) data.Add(id, ending);
        return data;
    }

    /// <summary>Runs the fight to the moment of the ending.</summary>
    static bool Reach(BossField field, EnemyBase boss, Ending ending)
    {
        var cycle = Cycle(boss);
        var ram = boss.behaviourInstances.OfType<BossMeleeAttackPlayer>().SingleOrDefault();
        var launch = boss.behaviourInstances.OfType<BossRangeAttackPlayer>().SingleOrDefault();
        // Taken before waiting, so that the launcher's arm waits for a new drone and not one
        // already counted.
        var minions = field.minions.Count;
        // The arms guarded by ram or launch must stay ahead of the plain ones, which dereference
        // cycle and would fail on a boss without it. AfterRevive falls to the last arm, which
        // calls back once with a mid-fight ending: MidCharge for the charger, MidSummon for the
        // others.
        return ending switch
        {
            Ending.Early => true,
            Ending.MidSummon when launch is not null => field.Until(() => field.minions.Count > minions, 15),
            Ending.MidSummon => field.Until(() => cycle!.isSummoning && field.minions.Count > 0, 15),
            Ending.MidCharge when ram is not null => field.Until(() => ram.counterPlayer, 20),
            Ending.MidCharge when launch is not null => field.Until(() => launch.target is not null, 15),
            Ending.MidCharge => field.Until(() => cycle!.isCharging, 25),
            _ => Reach(field, boss, ram is null ? Ending.MidSummon : Ending.MidCharge),
        };
    }

    [Theory]
    [MemberData(nameof(Endings))]
    public void The_track_ends_once_whenever_the_boss_is_killed_and_a_dead_boss_summons_and_charges_no_more(int id, Ending ending)
    {
        using var field = new BossField();
        field.CountBlows();
        field.gunnerReaction = 1.2f;
        var boss = field.Play(id);
        Assert.True(Reach(field, boss, ending), $"the fight never reached {ending}");
        if (ending == Ending.AfterRevive)
        {
            field.LoseAndRevive();
            // Lets the resumed fight run on before the kill, so the boss dies in a fight that has
            // restarted.
            field.Seconds(3);
        }

        field.Kill();
        // Both baselines are read after the kill, so whatever is added later came from a boss
        // already beaten.
        var minions = field.minions.Count;
        var blows = field.BossBlows;
        Assert.True(field.Until(() => field.generator.finished > 0, 20), $"the track did not end; {field.generator.enemies.Count} left");
        // The extra time gives a late summon, blow or second track end the chance to show up in
        // the counts below.
        field.Seconds(12);
        Assert.Equal(1, field.generator.finished);
        Assert.Equal(1, field.BossDeaths);
        Assert.Equal(blows, field.BossBlows);
        // A minion on its way as the boss fell may still arrive; none is called up after.
        Assert.InRange(field.minions.Count - minions, 0, 1);
        Assert.False(Cycle(boss)?.isCharging ?? false);
        Assert.Empty(field.failures);
    }
}
