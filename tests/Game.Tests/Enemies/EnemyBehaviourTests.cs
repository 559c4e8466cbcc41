/*
 * Checks how behaviours live on an enemy: the templates in behaviours are copied into
 * behaviourInstances, the copies serve one life, and a respawn from the pool brings new ones.
 * Tests spawn an enemy by id through EnemyRig, let time pass with Seconds or RunUntil, then look
 * at the copies, the recorded deaths or the shots. What runs is the copy, so a test has to read
 * its state from behaviourInstances and not from the template it passed in.
 */
namespace Game.Tests.Enemies;

public class EnemyBehaviourTests
{
    const int Crawler = 0, Sawbot = 1, Switcher = 9;

    /// <summary>
    /// Each row holds a reason, a template and a test for its copy. The reason also becomes the
    /// template's name and the failure message. Jittered fields are checked as ranges because the
    /// copy's value varies: a range of 10 may come out between 6 and 10, or between 8 and 12 for
    /// the flyer. Fields the template does not set, such as lookAngle: -90 or shotUntilUltiWeapon:
    /// 3, are checked for the value the copy should have without it.
    /// </summary>
    public static TheoryData<string, CharacterBehaviour, Func<CharacterBehaviour, bool>> Copies => new()
    {
        { "sweeps in steps of 15 whatever the template says", new EnemyRangeAttack { attackDetectRange = 10, step = 5 },
            c => c is EnemyRangeAttack { attackDetectRange: >= 6 and <= 10, step: 15, lookAngle: -90 } },
        { "flyer's range jitters both ways", new FlyAttackPlayer { attackDetectRange = 10, delayAttack = 3 },
            c => c is FlyAttackPlayer { attackDetectRange: >= 8 and <= 12, delayAttack: 3 } },
        { "follower's range jitters shorter", new OnlyFollowPlayer { detectRange = 10, scanTime = 4 },
            c => c is OnlyFollowPlayer { detectRange: >= 6 and <= 10, scanTime: 4 } },
        { "splitter keeps its minions", new SpawnEnemyOnDead { totalSpawn = 3, enemyId = 4, spawnOffset = 1, spawnEffect = 9 },
            c => c is SpawnEnemyOnDead { totalSpawn: 3, enemyId: 4, spawnOffset: 1, spawnEffect: 9, isTriggered: false } },
        { "runner keeps its ranges", new AttackNearbyPlayer { attackDetectRange = 3, foundDetectRange = 9, delayAttack = 1 },
            c => c is AttackNearbyPlayer { attackDetectRange: 3, foundDetectRange: 9, delayAttack: 1, moveToTarget: false } },
        { "a switched-off template gives a switched-off copy", new AttackMainPlayer { active = false, interval = 2, radius = 5 },
            c => c is AttackMainPlayer { active: false, interval: 2, radius: 5, shotUntilUltiWeapon: 3 } },
    };

    [Theory]
    [MemberData(nameof(Copies))]
    public void A_copy_takes_the_tuning_its_class_lists_and_leaves_the_template_alone(string why, CharacterBehaviour template, Func<CharacterBehaviour, bool> isRight)
    {
        using var rig = new EnemyRig();
        template.Name = why;
        var enemy = rig.Spawn(Crawler);
        var copy = enemy.AddBehaviour(template);
        Assert.NotSame(template, copy);
        Assert.Equal(template.GetType(), copy.GetType());
        Assert.Equal(why, copy.Name);
        Assert.True(isRight(copy), why);
        // A new copy goes to the end of the list, behind those the enemy was spawned with.
        Assert.Same(copy, enemy.behaviourInstances[^1]);
    }

    [Fact]
    public void Each_life_gets_its_own_copies_and_the_copies_of_the_last_life_are_switched_off()
    {
        using var rig = new EnemyRig();
        var enemy = rig.Spawn(Sawbot);
        var other = rig.Spawn(Sawbot);
        // Copied into a list of its own, because behaviourInstances holds other objects after the
        // respawn and the old ones are still needed for comparison.
        var first = enemy.behaviourInstances.ToList();
        Assert.Equal(enemy.behaviours.Length, first.Count);
        // Two enemies of one kind share no copy; otherwise the death of one would switch off
        // behaviours of the other.
        Assert.Empty(first.Intersect(other.behaviourInstances));
        Assert.Empty(first.Intersect(enemy.behaviours));

        enemy.Dead();
        rig.Respawn(enemy, Sawbot);
        Assert.Equal(first.Count, enemy.behaviourInstances.Count);
        Assert.Empty(first.Intersect(enemy.behaviourInstances));
        Assert.All(first, old => Assert.False(old.active));
        Assert.All(enemy.behaviourInstances, b => Assert.True(b.active));
        // Death must switch off the copies and not the templates, since a switched-off template
        // gives switched-off copies in the next life.
        Assert.All(enemy.behaviours, t => Assert.True(t.active));
    }

    [Fact]
    public void A_thrown_enemy_dies_once_soon_after_and_a_throw_of_its_last_life_never_reaches_the_next()
    {
        using var rig = new EnemyRig();
        var enemy = rig.Spawn(Crawler, behind: 20);
        rig.Seconds(0.7f);
        var body = enemy.GetRigidbody()!;
        // An upward speed of 6 stands for the throw that EnemyDetectKnockDown reacts to.
        body.Velocity = new Vector2(0, 6);
        // Stops as soon as the knock-down is noticed, in the gap before it kills, so that the
        // death below comes first.
        Assert.True(rig.RunUntil(() => enemy.behaviourInstances.OfType<EnemyDetectKnockDown>().Single().isAboutToDie, 0.2f));
        // Before the knock-down lands, the enemy dies another way and comes back from the pool.
        enemy.Dead();
        rig.Respawn(enemy, Crawler, behind: 20);
        // Half a second is enough for a knock-down to kill, as the end of this test shows, so one
        // left over from the last life would have struck by now.
        rig.Seconds(0.5f);
        Assert.False(enemy.isDead);
        Assert.Equal(enemy.defaultHealthPoint, enemy.healthPoint);
        Assert.Equal(1, rig.Deaths.Count(d => d == enemy));

        rig.Seconds(0.7f);
        enemy.GetRigidbody()!.Velocity = new Vector2(0, 6);
        rig.Seconds(0.1f);
        // Thrown again while the first knock-down is pending. The total must be 2, one for the
        // direct Dead above and one for both throws together.
        enemy.GetRigidbody()!.Velocity = new Vector2(0, 6);
        rig.Seconds(0.5f);
        Assert.Equal(2, rig.Deaths.Count(d => d == enemy));
        Assert.Equal(0, enemy.healthPoint);
    }

    [Fact]
    public void A_knock_down_of_an_enemy_that_died_meanwhile_does_not_count_it_again()
    {
        using var rig = new EnemyRig();
        var enemy = rig.Spawn(Crawler, behind: 20);
        rig.Seconds(0.7f);
        enemy.GetRigidbody()!.Velocity = new Vector2(0, 6);
        Assert.True(rig.RunUntil(() => enemy.behaviourInstances.OfType<EnemyDetectKnockDown>().Single().isAboutToDie, 0.2f));
        enemy.Dead();
        // The enemy stays dead here, unlike in the test above; the pending knock-down runs out on
        // a dead enemy and must not add a second death.
        rig.Seconds(0.5f);
        Assert.Equal(1, rig.Deaths.Count(d => d == enemy));
    }

    [Fact]
    public void Behaviours_hear_every_hit_even_one_the_enemy_shrugs_off()
    {
        using var rig = new EnemyRig();
        var enemy = rig.Spawn(Sawbot);
        var bar = enemy.behaviourInstances.OfType<ShowHealthBarWhenDamage>().Single();
        // The hit then costs no health, yet the health bar behaviour must still be told of it.
        enemy.isVunerable = false;
        enemy.GetHit(rig.Train.train, 5, rig.Train.train);
        Assert.True(bar.isTriggered);
        Assert.Equal(enemy.defaultHealthPoint, enemy.healthPoint);
    }

    [Fact]
    public void An_enemy_out_of_view_neither_looks_nor_attacks_and_picks_up_where_it_left_off()
    {
        using var rig = new EnemyRig();
        var stand = new EnemyStandAttack { Name = "Stand", timeBetweenFire = 0.5f, delay = 1f };
        VisibleListenner.VISIBLE_CHECK = false;
        // The tuning replaces the kind's own behaviours, so a counted shot can only come from the
        // stand attack.
        var enemy = rig.Spawn(Switcher, behind: 16, tune: e => e.behaviours = [stand]);
        var shots = 0;
        enemy.GetAttackHandler().onShoot += () => shots++;
        enemy.isVisible = false;
        rig.Seconds(2);
        // Two seconds have passed, more than both the delay of 1 and the rhythm of 0.5, so only
        // being out of view holds the shot back.
        enemy.BatchUpdate();
        Assert.Equal(0, shots);
        enemy.isVisible = true;
        // A delay longer than the rhythm fires on the first look.
        enemy.BatchUpdate();
        // Exactly one: the time spent out of view is not made up for with a shot for each 0.5 s
        // missed.
        Assert.Equal(1, shots);
    }

    [Fact]
    public void A_switcher_that_needs_no_aimed_shots_switches_weapons_on_its_first_turn_and_back_after_one_shot()
    {
        using var rig = new EnemyRig();
        // With 0 aimed shots required, the copy is ready for the other weapon on its first turn
        // instead of after the usual count.
        var cycle = new AttackMainPlayer { Name = "Cycle", interval = 0.2f, radius = 40, shotUntilUltiWeapon = 0 };
        var enemy = rig.Spawn(Switcher, behind: 16, tune: e => e.behaviours = [cycle]);
        var copy = (AttackMainPlayer)enemy.behaviourInstances[0];
        Assert.True(rig.RunUntil(() => copy.isUltiReady, 1));
        // The flag changes before the weapon is looked at, so the switch gets a moment to take
        // place. Weapon and shoot point must change together, here and on the way back.
        rig.Seconds(0.1f);
        Assert.Equal("ScrapSpray", enemy.weaponInstance?.Name);
        Assert.Equal(enemy.shootPoints[1], enemy.GetShootPoint());
        Assert.True(rig.RunUntil(() => !copy.isUltiReady, 5));
        rig.Seconds(0.1f);
        Assert.Equal("ArmGun", enemy.weaponInstance?.Name);
        Assert.Equal(enemy.shootPoints[0], enemy.GetShootPoint());
    }
}
