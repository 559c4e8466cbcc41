using Engine.Animation;

namespace Game.Tests.Enemies;

public class EnemyWeaponTests
{
    /// <summary>
    /// Spawn uses these ids both for the template address and for the stats in the enemy config, so
    /// they must match the delivered configuration.
    /// </summary>
    const int Gunner = 3, Hardhat = 4, Lobber = 7, Crawler = 0;

    static AnimationEvent Event(string name) => new(0, name);

    [Fact]
    public void An_enemy_gun_arms_one_shot_a_second_and_the_shot_leaves_on_the_attack_frame_only()
    {
        using var rig = new EnemyRig();
        var enemy = rig.Spawn(Gunner, behind: 16);
        // With its behaviours off the enemy leaves the trigger to the test, so the bullet counts
        // below depend on the test's own calls.
        foreach (var b in enemy.behaviourInstances) b.active = false;
        rig.Seconds(3);
        var gun = (EnemyRangeShooter)enemy.weaponInstance!;
        gun.fireRate = 1;
        var handler = enemy.GetAnimationHandler();
        var point = enemy.GetShootPoint();
        var flying = gun.inUseBullets.Count;

        // The first call arms a shot and the second is refused within the same second. Neither
        // adds a bullet, since that waits for the attack frame.
        Assert.True(gun.Trigger(point, new Vector2(-1, 0), "Enemy", null, -1));
        Assert.False(gun.Trigger(point, new Vector2(-1, 0), "Enemy", null, -1));
        Assert.Equal(flying, gun.inUseBullets.Count);
        handler.onTriggerEvent?.Invoke(Event(EnemyRangeShooter.ShotEvent));
        Assert.Equal(flying + 1, gun.inUseBullets.Count);
        // The shot is spent: another attack frame fires nothing.
        handler.onTriggerEvent?.Invoke(Event(EnemyRangeShooter.ShotEvent));
        Assert.Equal(flying + 1, gun.inUseBullets.Count);

        // Any other event first drops the armed shot.
        rig.Seconds(1.1f);
        // At a fire rate of 1 the wait of 1.1 seconds is just long enough for the gun to accept a
        // new shot.
        Assert.True(gun.Trigger(point, new Vector2(-1, 0), "Enemy", null, -1));
        var before = gun.inUseBullets.Count;
        handler.onTriggerEvent?.Invoke(Event("footstep"));
        handler.onTriggerEvent?.Invoke(Event(EnemyRangeShooter.ShotEvent));
        Assert.Equal(before, gun.inUseBullets.Count);
        // The dropped shot still used up its turn: no bullet left, yet the gun refuses to arm
        // again until its second has passed.
        Assert.False(gun.Trigger(point, new Vector2(-1, 0), "Enemy", null, -1));
    }

    [Fact]
    public void An_enemy_shot_flies_through_other_shots_to_the_train()
    {
        using var rig = new EnemyRig();
        var enemy = rig.Spawn(Gunner, behind: 18);
        foreach (var b in enemy.behaviourInstances) b.active = false;
        enemy.GetMoveHandler().speedMultiply = 1;
        rig.Seconds(3);
        // A shot of the train's hangs in the way.
        var from = enemy.GetShootPoint().Position;
        // The obstacle sits 2 units from the muzzle on the train's side. With its radius of 1.5 it
        // covers 0.5 to 3.5 units along the bolt's way, so the bolt has to cross it.
        var other = new Node("TrainShot") { Tag = Content.Combat.CombatContent.BulletTag, Position = new Vector3(from.X - 2, from.Y, 0) };
        other.AddComponent(new Engine.Physics.Rigidbody { BodyType = Engine.Physics.RigidbodyType.Kinematic });
        other.AddComponent(new Engine.Physics.CircleCollider { Radius = 1.5f, IsTrigger = true });
        var hurt = rig.Train.damageTaken;
        var aim = EnemySight.Aim(enemy, rig.Train.train);
        Assert.True(enemy.weaponInstance!.Trigger(enemy.GetShootPoint(), aim, "Enemy", null, -1));
        enemy.GetAnimationHandler().onTriggerEvent?.Invoke(Event(EnemyRangeShooter.ShotEvent));
        var bolt = ((EnemyRangeShooter)enemy.weaponInstance!).inUseBullets.Single();
        // The run ends when the bolt is switched off or is 2 units past the obstacle's centre,
        // half a unit beyond its edge. The next assertion tells the two endings apart.
        Assert.True(rig.RunUntil(() => !bolt.Node.ActiveSelf || bolt.Node.Position.X < other.Position.X - 2, 1));
        Assert.True(bolt.Node.ActiveSelf, "the other shot stopped it");
        Assert.True(rig.RunUntil(() => rig.Train.damageTaken > hurt, 3));
    }

    [Fact]
    public void A_dropped_gun_fires_no_armed_shot()
    {
        using var rig = new EnemyRig();
        var enemy = rig.Spawn(Gunner, behind: 16);
        foreach (var b in enemy.behaviourInstances) b.active = false;
        rig.Seconds(3);
        var gun = (EnemyRangeShooter)enemy.weaponInstance!;
        Assert.True(gun.Trigger(enemy.GetShootPoint(), new Vector2(-1, 0), "Enemy", null, -1));
        // Death must clear the handler's event, because the armed shot waits on it and a later
        // attack frame would otherwise still release it.
        enemy.Dead();
        Assert.Null(enemy.GetAnimationHandler().onTriggerEvent);
    }

    /// <summary>
    /// Arms and releases one shot, then returns the ball in flight. Single throws unless exactly
    /// one bullet is in use, so call it only while the lobber has none out.
    /// </summary>
    static EnemyProjectile Lob(EnemyRig rig, EnemyBase lobber)
    {
        var gun = (EnemyRangeShooter)lobber.weaponInstance!;
        Assert.True(gun.Trigger(lobber.GetShootPoint(), new Vector2(-1, 1), "Enemy", null, -1));
        lobber.GetAnimationHandler().onTriggerEvent?.Invoke(Event(EnemyRangeShooter.ShotEvent));
        return (EnemyProjectile)gun.inUseBullets.Single();
    }

    [Fact]
    public void A_lobbed_ball_takes_two_hits_then_bursts_once_over_the_train_and_goes_home()
    {
        using var rig = new EnemyRig();
        var lobber = rig.Spawn(Lobber, behind: 20);
        foreach (var b in lobber.behaviourInstances) b.active = false;
        rig.Seconds(3);
        var ball = Lob(rig, lobber);
        var gun = (EnemyRangeShooter)lobber.weaponInstance!;
        // Placed 3 units above the train's middle, so the damage measured below comes from the
        // burst's reach.
        ball.Node.Position = rig.Train.train.GetMidTransform().Position + new Vector3(0, 3, 0);
        var hurt = rig.Train.damageTaken;

        ball.GetHit(rig.Train.train, 1, null);
        Assert.False(ball.IsDead());
        Assert.True(ball.Node.ActiveSelf);
        ball.GetHit(rig.Train.train, 1, null);
        Assert.True(ball.IsDead());
        // The ball is already dead here. Neither another hit nor an impact may set off a second
        // burst, which would double the damage counted below.
        ball.GetHit(rig.Train.train, 1, null);
        ball.Impact(null);
        Assert.True(rig.RunUntil(() => !ball.Node.ActiveSelf, 1));
        rig.Seconds(0.3f);
        // The train truncates each hit to an int as it adds it up, so the expected damage is
        // truncated the same way.
        Assert.Equal(hurt + (int)lobber.stat.attackDamage, rig.Train.damageTaken);
        Assert.Contains(ball, gun.bullets);
        Assert.DoesNotContain(ball, gun.inUseBullets);
    }

    [Fact]
    public void A_ball_whose_thrower_is_gone_bursts_harmlessly_and_goes_home()
    {
        using var rig = new EnemyRig();
        var lobber = rig.Spawn(Lobber, behind: 20);
        foreach (var b in lobber.behaviourInstances) b.active = false;
        rig.Seconds(3);
        var ball = Lob(rig, lobber);
        ball.Node.Position = rig.Train.train.GetMidTransform().Position;
        var hurt = rig.Train.damageTaken;
        // The ball sits right on the train, so only the missing thrower can account for the
        // unchanged damage. The second Explode checks that a repeated call is harmless too.
        ball.character = null;
        ball.Explode();
        ball.Explode();
        rig.Seconds(0.5f);
        Assert.False(ball.Node.ActiveSelf);
        Assert.Equal(hurt, rig.Train.damageTaken);
    }

    [Fact]
    public void Armour_soaks_hits_until_it_breaks_off_and_the_next_hit_lands_on_health()
    {
        using var rig = new EnemyRig();
        // Both values are set before Spawn, because set-up copies them into the enemy.
        rig.Config.enemyConfig!.enemyArmorPoint = 30;
        rig.Config.enemyConfig.Get(Hardhat)!.point = 100;
        var enemy = rig.Spawn(Hardhat, behind: 20);
        Assert.Equal(30, enemy.armorPoint);
        Assert.True(enemy.armorHandler!.Node.ActiveSelf);

        // The hit of 50 meets 30 armour: armour drops to 0, the other 20 are lost and health stays
        // at 100. Only the later hit of 10 reaches health, leaving 90.
        enemy.GetHit(rig.Train.train, 50, rig.Train.train);
        Assert.Equal(100, enemy.healthPoint);
        Assert.Equal(0, enemy.armorPoint);
        Assert.False(enemy.armorHandler.active);
        Assert.False(enemy.armorHandler.Node.ActiveSelf);

        rig.Seconds(0.5f);
        enemy.GetHit(rig.Train.train, 10, rig.Train.train);
        Assert.Equal(90, enemy.healthPoint);

        // A pooled enemy is reused after death, so its next set-up has to put the broken armour
        // back.
        enemy.Dead();
        rig.Respawn(enemy, Hardhat, behind: 20);
        Assert.True(enemy.armorHandler.active);
        Assert.True(enemy.armorHandler.Node.ActiveSelf);
    }

    [Fact]
    public void A_walker_goes_back_to_its_walk_after_an_attack_and_a_lobber_standing_still_keeps_up_its_attack()
    {
        using var rig = new EnemyRig();
        var walker = rig.Spawn(Crawler, behind: 20);
        walker.GetAnimationHandler().SetShoot();
        // The walker attacks on track 0, the track of its walk, so a looping move must be queued
        // behind the attack or the walk would not resume.
        var body = walker.GetAnimationHandler().anim!.State.GetCurrent(0)!;
        Assert.Equal("attack", body.Animation.Name);
        Assert.Equal("move", body.Next?.Animation.Name);
        Assert.True(body.Next!.Loop);

        var lobber = rig.Spawn(Lobber, behind: 20);
        var state = lobber.GetAnimationHandler().anim!.State;
        lobber.GetAnimationHandler().SetShoot();
        Assert.False(state.GetCurrent(2)!.Loop);
        // The lobber's attack plays on track 2, once while it moves. After Stop the same SetShoot
        // call has to give a looping attack.
        lobber.GetMoveHandler().Stop();
        lobber.GetAnimationHandler().SetShoot();
        Assert.Equal("attack", state.GetCurrent(2)!.Animation.Name);
        Assert.True(state.GetCurrent(2)!.Loop);
    }
}
