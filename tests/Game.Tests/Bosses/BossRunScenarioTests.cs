using Desktop.Headless;
using Game.Tests.Flow;
using Game.Tests.Waves;

namespace Game.Tests.Bosses;

/// <summary>
/// Each boss in the real game, fought by pointer: the finger aims at the minions first and at the boss only once
/// its cycle has been seen; the boss bar shows its face, the shot bosses fall to the train's gun, the track ends
/// once and the boss pays once.
/// </summary>
public class BossRunScenarioTests
{
    sealed class Fight : IDisposable
    {
        public readonly RunScenario game = new();
        public readonly RunnerGameController run;
        public readonly List<PointBase> deaths = [];
        public EnemyBase? boss;
        public readonly List<EnemyBase> minions = [];
        public int trackBefore;

        /// <summary>The boss's health when its end was reported: nothing left for a boss that was shot down.</summary>
        public int? bossHealthAtEnd;
        Vector2 finger = new(1500, 560);

        public Fight(int bossId)
        {
            run = game.Driving();
            // The train a player brings to a boss, with its upgrades: a first-stage train falls to a boss's crowd.
            var train = run.train!;
            train.defaultHealthPoint = train.maxReachedHP = 6000;
            train.HealthPoint = 6000;
            PointBase.onDie += OnDie;
            var generator = run.enemyGenerator;
            generator.onSpawn += OnSpawn;
            // The boss's track takes the place of the first track's waves; with the first enemy switched off,
            // the shooting hint that waited on it comes at once and arms the gun.
            generator.StopAll();
            foreach (var enemy in generator.enemies.ToArray()) enemy.SetActive(false);
            game.Host.RunFrames(5);
            trackBefore = run.track;
            generator.SetUp(run, WaveField.Track([WaveField.Row(bossId)]), run.levelConfigData.enemyLevel);
            generator.Continue();
            generator.SpawnNewWave();
            game.Until("the boss comes", () => boss is not null);
        }

        void OnDie(PointBase dead)
        {
            deaths.Add(dead);
            if (dead == boss) bossHealthAtEnd = boss.healthPoint;
        }

        void OnSpawn(Character c)
        {
            if (c.Node.Tag == "Boss") boss = (EnemyBase)c;
            else minions.Add((EnemyBase)c);
        }

        /// <summary>Plays on with the finger on the nearest minion, or on the boss once it may be shot, until the condition holds.</summary>
        public void Play(string what, Func<bool> condition, bool shootBoss, int seconds = 60)
        {
            try { Aim(what, condition, shootBoss, seconds); }
            catch (TimeoutException e)
            {
                var cycle = boss?.behaviourInstances.OfType<BossSummonCharge>().SingleOrDefault();
                throw new TimeoutException($"{e.Message}; boss at {boss?.GetPosition()} health {boss?.healthPoint} speed {boss?.GetMoveHandler().speedMultiply} visible {boss?.isVisible}, " +
                    $"train at {run.train?.GetPosition()} health {run.train?.HealthPoint} armour {boss?.armorPoint}, allies {cycle?.allies.Count} summoning {cycle?.isSummoning} charging {cycle?.isCharging} found {cycle?.foundTarget}, " +
                    $"minions {string.Join(" ", minions.Select(m => $"{m.enemyId}:{m.GetPosition().X:0}/{m.Node.ActiveSelf}/{m.isVisible}/{m.healthPoint}"))}");
            }
        }

        void Aim(string what, Func<bool> condition, bool shootBoss, int seconds) => game.Until(what, () =>
        {
            // A beaten boss that has left the field reads as alive again (a switched-off fighter is reset for its
            // pool), so only one still on the field is aimed at.
            var target = shootBoss && boss is { isDead: false, isVunerable: true } && boss.Node.ActiveSelf ? boss
                : minions.Where(m => m.Node.ActiveSelf && !m.isDead && m.isVisible).MinBy(m => m.GetPosition().X);
            var at = target is null ? new Vector2(1500, 900) : HeadlessHost.WorldToCanvas(target.GetMidTransform().Position) ?? new Vector2(1500, 560);
            // The finger lifts and comes down on the new target, as a player taps from one machine to the next.
            if (Vector2.Distance(at, finger) > 40)
            {
                game.Host.Release(finger.X, finger.Y);
                game.Host.Press(at.X, at.Y);
                finger = at;
            }
            return condition();
        }, seconds * 60);

        public bool TrackEnded => run.track > trackBefore;

        public void Dispose()
        {
            PointBase.onDie -= OnDie;
            game.Dispose();
        }
    }

    [Theory]
    [InlineData(BossField.Ramjaw)]
    [InlineData(BossField.Broodbox)]
    [InlineData(BossField.Stacker)]
    [InlineData(BossField.Bombard)]
    public void A_boss_shows_its_face_fights_its_whole_cycle_and_its_track_ends_once_with_one_pay(int id)
    {
        using var fight = new Fight(id);
        var boss = fight.boss!;
        var bar = GameUIPanel.Instance!.enemyHealthBar!;
        Assert.True(bar.Node.ActiveSelf);
        Assert.Equal(Engine.Assets.Art.Get(EnemyHealthBar.IconPrefix + boss.Node.Name), bar.iconImg!.Sprite);
        Assert.False(GameUIPanel.Instance.travelProgressBar!.Node.ActiveSelf);

        if (boss.behaviourInstances.OfType<BossSummonCharge>().SingleOrDefault() is { } cycle)
        {
            fight.Play("a group of minions", () => fight.minions.Count >= cycle.totalSpawn, shootBoss: false);
            fight.Play("a charge once the group is down", () => cycle.isCharging, shootBoss: false);
            fight.Play("the fall-back and the next summon", () => fight.minions.Count > cycle.totalSpawn, shootBoss: false);
        }
        else if (boss.behaviourInstances.OfType<BossRangeAttackPlayer>().SingleOrDefault() is { } launch)
            fight.Play("two volleys of drones", () => fight.minions.Count >= 2 * launch.totalSpawn, shootBoss: false);
        else
        {
            var ram = boss.behaviourInstances.OfType<BossMeleeAttackPlayer>().Single();
            fight.Play("a charge and the fall-back", () => ram.attackCount >= 1, shootBoss: false);
        }

        var coinsBefore = fight.run.totalCoin;
        var deathsBefore = fight.deaths.Count;
        // The charger is left to spend its charges and drive off; the others are shot down.
        fight.Play("the end of the boss's track", () => fight.TrackEnded, shootBoss: id != BossField.Ramjaw, seconds: 120);
        fight.game.Host.RunFrames(180);
        Assert.Equal(1, fight.deaths.Count(d => d == boss));
        if (id != BossField.Ramjaw) Assert.Equal(0, fight.bossHealthAtEnd);
        Assert.False(bar.Node.ActiveSelf);
        Assert.Equal(fight.trackBefore + 1, fight.run.track);
        var paid = fight.deaths.Skip(deathsBefore).Where(d => d.Node.Tag is "Enemy" or "Boss").Sum(d => d.coin);
        Assert.Equal(paid, fight.run.totalCoin - coinsBefore, 2);
    }

    [Fact]
    public void A_boss_fight_goes_on_after_the_train_is_revived_and_its_track_still_ends()
    {
        using var fight = new Fight(BossField.Broodbox);
        var cycle = fight.boss!.behaviourInstances.OfType<BossSummonCharge>().Single();
        fight.Play("a group of minions", () => fight.minions.Count > 0, shootBoss: false);
        fight.game.WreckTrain();
        var lose = fight.game.LoseScreen();
        lose.Revive();
        fight.game.Until("the revive", () => fight.run is { isReady: true, isFinished: false, reviveCount: 1 });
        fight.Play("a charge after the revive", () => cycle.isCharging, shootBoss: false);
        fight.Play("the end of the boss's track", () => fight.TrackEnded, shootBoss: true, seconds: 120);
        Assert.Equal(1, fight.deaths.Count(d => d == fight.boss));
    }
}
