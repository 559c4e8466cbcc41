/*
 * Follows single projectiles from the shot to their end: ricochets, throttled impact effects,
 * rockets, plasma, grenades and missiles. Each test registers a projectile under a test address,
 * arms a gun built by Gun, places targets and calls FireOnce. The outcome is read from the
 * targets' recorded hits and from the gun's lists, where a finished projectile moves from
 * inUseBullets to bullets and its node is switched off.
 */
using Effect;

namespace Game.Tests.Combat;

public class ProjectileTests
{
    /// <summary>
    /// The type parameter picks the weapon class, GunBase or Launcher, while bullet is the address
    /// of a registered projectile.
    /// </summary>
    static T Gun<T>(string bullet, int damage = 20, int bounce = 0) where T : GunBase, new() => new()
    {
        title = "Gun_test",
        baseDamage = damage,
        fireRate = 1,
        bulletRef = bullet,
        muzzleRef = CombatRig.Muzzle,
        minY = 0,
        maxY = 0,
        bulletBounce = bounce,
    };

    /// <summary>
    /// Waits just over the one second gate of these guns, so the trigger is accepted. Targets and
    /// effects must be in place before the call.
    /// </summary>
    static void FireOnce(CombatRig rig, Vector2 direction)
    {
        rig.Seconds(1.05f);
        rig.Gunner.GetAttackHandler().Trigger(direction, -1);
    }

    /// <summary>
    /// Two bounces allow three hits, each at half the last: 20, 10, 5. The fourth target stands 3.5
    /// units past the third and must stay untouched.
    /// </summary>
    [Fact]
    public void A_ricochet_halves_the_damage_at_each_new_target_and_stops_when_its_bounces_are_spent()
    {
        using var rig = new CombatRig();
        var gun = rig.Arm(Gun<GunBase>(CombatRig.Projectile<SmallBullet>("test/bullet"), damage: 20, bounce: 2));
        var first = rig.Target(3, 0, vanishOnHit: true);
        var second = rig.Target(3, 3, vanishOnHit: true);
        var third = rig.Target(7, 3, vanishOnHit: true);
        var beyond = rig.Target(10.5f, 3);

        FireOnce(rig, Vector2.UnitX);
        rig.Seconds(1);

        Assert.Equal([20], first.Hits);
        Assert.Equal([10], second.Hits);
        Assert.Equal([5], third.Hits);
        Assert.Empty(beyond.Hits);
        // The same bullet made every hit and now waits in the pool.
        var bullet = Assert.Single(gun.bullets);
        Assert.False(bullet.Node.ActiveSelf);
        Assert.Same(bullet, first.Dealers[0]);
    }

    /// <summary>
    /// Three bounces are left, but with no other target the bullet must end instead of striking the
    /// same one again.
    /// </summary>
    [Fact]
    public void A_ricochet_never_returns_to_the_target_just_struck()
    {
        using var rig = new CombatRig();
        var gun = rig.Arm(Gun<GunBase>(CombatRig.Projectile<SmallBullet>("test/bullet"), bounce: 3));
        var only = rig.Target(3);

        FireOnce(rig, Vector2.UnitX);
        rig.Seconds(1);

        Assert.Equal([20], only.Hits);
        Assert.Empty(gun.inUseBullets);
    }

    [Fact]
    public void Impact_effects_of_all_bullets_start_at_most_once_per_throttle_interval()
    {
        using var rig = new CombatRig();
        rig.AddEffects();
        var a = rig.Target(3, 0);
        var b = rig.Target(3, -1.2f);
        var gun = rig.Arm(Gun<GunBase>(CombatRig.Projectile<SmallBullet>("test/bullet")));
        // Two bullets leave at once, one straight ahead and one towards y -1.2, so that both
        // impacts fall within one throttle interval.
        gun.burstCount = 2;
        gun.burstOffset = 1.2f;
        gun.burstDelay = 0;
        var before = CountingEffect.Started;

        FireOnce(rig, Vector2.UnitX);
        rig.Seconds(0.5f);

        Assert.Single(a.Hits);
        Assert.Single(b.Hits);
        // Both targets are hit, yet only one effect starts, so the throttle is shared between
        // bullets and does not hold back damage.
        Assert.Equal(1, CountingEffect.Started - before);
    }

    [Fact]
    public void A_rocket_ending_its_lifetime_blasts_everything_in_radius_with_the_damage_of_that_moment()
    {
        using var rig = new CombatRig();
        // With no speed the rocket stays at the muzzle, so the blast must come from its lifetime
        // of 0.3 second running out.
        var rocket = CombatRig.Projectile<RocketBullet>("test/rocket", r => { r.velocity = 0; r.autoDestroyTime = 0.3f; });
        var gun = rig.Arm(Gun<Launcher>(rocket, damage: 30));
        var near = rig.Target(0, 1.5f);
        // About 2.5 units from the origin (the root of 2.2² + 1.2²), against 1.5 for the near
        // target and 4 for the one outside.
        var far = rig.Target(-2.2f, -1.2f);
        var outside = rig.Target(4, 0);

        FireOnce(rig, Vector2.UnitX);
        // Damage is worked out at the blast, not at the shot: 30 plus 100% of 30 gives 60.
        rig.Gunner.statBonusHandler!.bonusAttack = 100; // an upgrade while the rocket flies
        rig.Seconds(0.6f);

        Assert.Equal([60], near.Hits);
        Assert.Equal([60], far.Hits);
        Assert.Empty(outside.Hits);
        Assert.False(Assert.Single(gun.bullets).Node.ActiveSelf);
    }

    [Fact]
    public void A_blast_that_waits_for_its_effect_explodes_once_and_goes_when_the_effect_arrives()
    {
        using var rig = new CombatRig();
        // The effect takes 20 frames to load, longer than the plasma's 0.1 second lifetime, so the
        // blast is due before its effect is there.
        SlowEffectLoader.Register("test/slow-effect", frames: 20);
        var effects = new Node("effects").AddComponent(new EffectSpawner());
        for (var i = 0; i < 5; i++) effects.prefabRefs.Add("test/slow-effect");
        var plasma = CombatRig.Projectile<Bullet_PlasmaBlast>("test/plasma", p => { p.velocity = 0; p.autoDestroyTime = 0.1f; });
        var gun = rig.Arm(Gun<GunBase>(plasma));
        var target = rig.Target(1.5f);
        var started = CountingEffect.Started;

        FireOnce(rig, Vector2.UnitX);
        rig.Seconds(0.2f);
        var shot = Assert.Single(gun.inUseBullets);
        Assert.True(shot.Node.ActiveSelf, "it should still wait for its effect");
        rig.Seconds(0.8f);

        Assert.Equal([20], target.Hits);
        // The wait must not repeat the blast: one hit and one effect in all.
        Assert.Equal(1, CountingEffect.Started - started);
        Assert.False(shot.Node.ActiveSelf);
    }

    [Fact]
    public void A_grenade_rests_at_its_first_contact_and_explodes_after_cooking()
    {
        using var rig = new CombatRig();
        // Built by hand to give the grenade a box collider and set its speed and cooking time.
        // With cookTime at 0.5, contact and blast are far enough apart to measure.
        Registry.Template("test/grenade-box", () =>
        {
            var node = new Node("grenade");
            node.AddComponent(new Engine.Physics.Rigidbody { BodyType = Engine.Physics.RigidbodyType.Kinematic });
            node.AddComponent(new Engine.Physics.BoxCollider { Size = new Vector2(0.3f, 0.3f), IsTrigger = true });
            node.AddComponent(new HandGrenade { velocity = 10, dropRate = 0, cookTime = 0.5f });
            return node;
        });
        var gun = rig.Arm(Gun<Launcher>("test/grenade-box", damage: 15));
        var target = rig.Target(2);
        double contact = 0, blast = 0;

        FireOnce(rig, Vector2.UnitX);
        var thrown = (HandGrenade)Assert.Single(gun.inUseBullets);
        // Zero stands for "not seen yet", so each time is recorded just once, at the first check
        // that finds the change.
        rig.Seconds(1.5f, () =>
        {
            if (contact == 0 && thrown.isCollided) contact = Clock.Time;
            if (blast == 0 && target.Hits.Count > 0) blast = Clock.Time;
        });

        Assert.Equal([15], target.Hits);
        // Both times are sampled between steps of the simulation, hence the small margins around
        // half a second.
        Assert.InRange(blast - contact, 0.5 - 0.04, 0.5 + 0.06);
        Assert.False(thrown.Node.ActiveSelf);
    }

    [Fact]
    public void A_missile_that_leaves_the_view_goes_without_exploding()
    {
        using var rig = new CombatRig();
        var missile = CombatRig.Projectile<MissileRocket>("test/missile");
        var gun = rig.Arm(Gun<Launcher>(missile));
        var target = rig.Target(0, 2);

        FireOnce(rig, Vector2.UnitX);
        var shot = Assert.Single(gun.inUseBullets);
        rig.Seconds(1);
        Assert.True(shot.Node.ActiveSelf, "a missile has no lifetime");
        // Called directly to stand for leaving the view, so the test needs no camera movement.
        shot.OnVisible(false);

        Assert.False(shot.Node.ActiveSelf);
        // The target is 2 units away, and a missile that merely leaves the view must not harm it.
        Assert.Empty(target.Hits);
        Assert.Same(shot, Assert.Single(gun.bullets));
    }
}
