/*
 * Covers how guns fire through the gunner's attack handler: the fire-rate gate, bursts, and the
 * pooling of bullets, muzzle flashes and effects. Most tests arm a gun from the Gun helper, let
 * time pass until the gate opens, trigger it and then inspect the gun's two lists, inUseBullets
 * for shots in flight and bullets for those waiting to be reused. The later tests end a gun copy
 * and check what becomes of its bullets and flash, including their handover to the next copy.
 */
namespace Game.Tests.Combat;

public class FiringTests
{
    /// <summary>
    /// Builds an undelivered gun whose bullets live 0.3 seconds, so they return to the pool
    /// quickly. Each call registers the bullet template anew under the same address, which matters
    /// to tests that compare bullets between guns. tune runs last and can override any default.
    /// </summary>
    static GunBase Gun(float fireRate, Action<GunBase>? tune = null)
    {
        var gun = new GunBase
        {
            title = "Gun_test",
            baseDamage = 10,
            fireRate = fireRate,
            bulletRef = CombatRig.Projectile<SmallBullet>("test/bullet", b => b.autoDestroyTime = 0.3f),
            muzzleRef = CombatRig.Muzzle,
            minY = 0,
            maxY = 0,
        };
        tune?.Invoke(gun);
        return gun;
    }

    /// <summary>
    /// The bonus is a percentage on the rate, and the interval is its inverse: 2 shots a second
    /// plus 50% is 3, so 1/3 second apart; 5 less 50% is 2.5, so 0.4 second.
    /// </summary>
    [Theory]
    [InlineData(2f, 50f, 1 / 3f)]
    [InlineData(4f, 0f, 1 / 4f)]
    [InlineData(5f, -50f, 1 / 2.5f)]
    public void Shots_leave_no_closer_than_the_boosted_fire_rate_allows(float rate, float bonus, float interval)
    {
        using var rig = new CombatRig();
        rig.Gunner.statBonusHandler!.bonusFireRate = bonus;
        rig.Arm(Gun(rate));
        var attack = rig.Gunner.GetAttackHandler();
        var shots = new List<double>();
        attack.onShoot += () => shots.Add(Clock.Time);

        // The trigger is offered again and again, so the gate alone decides when a shot leaves.
        rig.Seconds(3, () => attack.Trigger(Vector2.UnitX, -1));

        Assert.True(shots.Count >= 2);
        for (var i = 1; i < shots.Count; i++)
        {
            var gap = shots[i] - shots[i - 1];
            // A shot can only leave on a frame, so a gap may run up to one frame over the interval
            // but never under it. The 1e-4 absorbs rounding.
            Assert.InRange(gap, interval - 1e-4, interval + Clock.FrameLength + 1e-4);
        }
    }

    [Fact]
    public void A_refused_trigger_raises_nothing_and_a_stopped_handler_holds_fire_until_it_is_active_again()
    {
        using var rig = new CombatRig();
        var gun = rig.Arm(Gun(1, g => g.shakeAtFirst = true));
        var attack = rig.Gunner.GetAttackHandler();
        var shots = 0;
        attack.onShoot += () => shots++;
        // At one shot a second, 1.1 seconds is enough for the gate to open.
        rig.Seconds(1.1f);

        attack.Trigger(Vector2.UnitX, -1);
        Assert.Equal(1, shots);
        Assert.True(gun.isInitShake);
        // Cleared by hand, so that a refused trigger which set it again would show below.
        attack.isBusy = false;
        attack.Trigger(Vector2.UnitX, 7); // too soon
        Assert.Equal(1, shots);
        Assert.False(attack.isBusy);
        // The override is stored on the gun even though the shot was refused.
        Assert.Equal(7, gun.overrideDamage);

        attack.Stop();
        Assert.False(gun.isInitShake);
        // The fire-rate gate is open again after this wait, so the refusal that follows comes from
        // the stop alone.
        rig.Seconds(1.1f);
        attack.Trigger(new Vector2(0, 1), -1);
        Assert.Equal(1, shots);
        // A stopped handler still passes the aim on to the gunner, it only withholds the shot.
        Assert.Equal(new Vector2(0, 1), rig.Gunner.manuallyShootDirection);

        attack.Active();
        attack.Trigger(Vector2.UnitX, -1);
        Assert.Equal(2, shots);
        Assert.True(gun.isInitShake);
        // The accepted trigger's -1 has replaced the 7 left by the refused one.
        Assert.Equal(-1, gun.overrideDamage);
    }

    /// <summary>
    /// The offsets step by the spread from minus half the count, halved in whole numbers: 3 shots
    /// start at -1 step, 4 shots at -2 steps. An even count therefore leans to the negative side,
    /// as 2 shots at 0.1 give -0.1 and 0.
    /// </summary>
    [Theory]
    [InlineData(3, 0.2f, 0f, new[] { -0.2f, 0f, 0.2f })]
    [InlineData(2, 0.1f, 0f, new[] { -0.1f, 0f })]
    [InlineData(4, 0.1f, 0f, new[] { -0.2f, -0.1f, 0f, 0.1f })]
    [InlineData(1, 0.5f, 0.5f, new[] { 0f })] // a single shot ignores spread and offset
    public void A_burst_fans_its_bullets_around_the_aim_one_delay_apart(int count, float spread, float offset, float[] ys)
    {
        using var rig = new CombatRig();
        var gun = rig.Arm(Gun(0.5f, g => { g.burstCount = count; g.burstSpread = spread; g.burstOffset = offset; g.burstDelay = 0.1f; }));
        rig.Seconds(2.1f);
        var fired = new List<BulletBase>();

        rig.Gunner.GetAttackHandler().Trigger(Vector2.UnitX, -1);
        // The first bullet leaves within the Trigger call, the rest follow one delay apart.
        Assert.Single(gun.inUseBullets);
        // Bullets are gathered frame by frame in firing order, because with a 0.3 second lifetime
        // the first of four may be gone when the last appears. The limit of 40 frames turns a
        // missing bullet into a failed comparison instead of an endless loop.
        for (var i = 0; i < 40 && fired.Count < count; i++)
        {
            foreach (var b in gun.inUseBullets) if (!fired.Contains(b)) fired.Add(b);
            rig.Host.Frames(1);
        }

        Assert.Equal(ys, fired.Select(b => MathF.Round(b.move.Y, 3)));
        Assert.All(fired, b => Assert.Equal(1f, b.move.X));
        Assert.All(fired, b => Assert.Equal(10, b.gunBaseDamage));
    }

    /// <summary>
    /// Two seconds of fire fill the pools, then five more must leave every count unchanged.
    /// </summary>
    [Fact]
    public void Sustained_fire_makes_no_new_bullets_or_effects_once_the_pools_are_warm()
    {
        using var rig = new CombatRig();
        var effects = rig.AddEffects();
        rig.Target(6);
        var gun = rig.Arm(Gun(12, g => { g.burstCount = 3; g.burstDelay = 0.03f; }));
        var attack = rig.Gunner.GetAttackHandler();
        void Fire() => attack.Trigger(Vector2.UnitX, -1);

        rig.Seconds(2, Fire);
        // index rises with each bullet the gun makes, so an equal value later means none was
        // created.
        var made = gun.index;
        var pooled = gun.bullets.Count + gun.inUseBullets.Count;
        var effectCopies = effects.stack!.Sum(list => list.Count);
        var started = CountingEffect.Started;
        rig.Seconds(5, Fire);

        Assert.Equal(made, gun.index);
        Assert.Equal(pooled, gun.bullets.Count + gun.inUseBullets.Count);
        Assert.Equal(effectCopies, effects.stack!.Sum(list => list.Count));
        // Keeps the test from passing emptily: unchanged counts would mean little if no bullet had
        // struck and started an effect.
        Assert.True(CountingEffect.Started > started, "the bullets should have struck the target meanwhile");
    }

    [Fact]
    public void A_destroyed_gun_copy_takes_its_muzzle_and_every_bullet_with_it_and_ends_its_burst()
    {
        using var rig = new CombatRig();
        var gun = rig.Arm(Gun(20, g => { g.burstCount = 6; g.burstDelay = 0.05f; }));
        var attack = rig.Gunner.GetAttackHandler();
        rig.Seconds(0.5f, () => attack.Trigger(Vector2.UnitX, -1));
        // Copied into a list of its own, because the gun's lists are empty after Destroy.
        var bullets = gun.bullets.Concat(gun.inUseBullets).ToList();
        // Both kinds must be present, so that the destruction is checked for flying and for pooled
        // bullets.
        Assert.Contains(bullets, b => b.Node.ActiveSelf);
        Assert.Contains(bullets, b => !b.Node.ActiveSelf);
        var muzzle = gun.muzzleTransform;
        var made = gun.index;

        gun.Destroy();
        // A burst of six lasts 5 * 0.05 = 0.25 second, so one that survived the gun would have
        // raised index by now.
        rig.Seconds(0.5f);

        Assert.All(bullets, b => Assert.False(b.Node.Exists()));
        Assert.False(muzzle.Exists());
        Assert.Equal(made, gun.index);
        Assert.Empty(gun.bullets);
        Assert.Empty(gun.inUseBullets);
    }

    [Fact]
    public void A_gun_set_up_again_takes_back_the_bullets_and_the_muzzle_its_ended_copies_left_and_their_shots_in_flight_end_at_the_drop()
    {
        using var rig = new CombatRig();
        var gun = Gun(20, g => { g.burstCount = 6; g.burstDelay = 0.05f; });
        // The gun goes through the gunner's own weapon list and SetUpWeapon here, because the
        // handover between successive copies is what is tested.
        rig.Gunner.weapons.Add(gun);
        Finish(rig, rig.Gunner.SetUpWeapon());
        var first = (GunBase)rig.Gunner.weaponInstance!;
        var attack = rig.Gunner.GetAttackHandler();
        rig.Seconds(0.5f, () => attack.Trigger(Vector2.UnitX, -1));
        var bullets = first.bullets.Concat(first.inUseBullets).ToList();
        Assert.Contains(bullets, b => b.Node.ActiveSelf);
        var muzzle = first.muzzlePS!;

        // The task is deliberately not finished yet: the checks below hold as soon as the call
        // returns, before the new copy is ready.
        var again = rig.Gunner.SetUpWeapon();
        // The old copy is over at once: no shot of it flies on, its flash is gone, its burst has ended.
        Assert.True(first.isDestroyed);
        Assert.All(bullets, b => Assert.False(b.Node.ActiveSelf));
        Assert.False(muzzle.IsAlive());
        Finish(rig, again);
        // Longer than the 0.25 second a burst lasts, so a leftover burst of the old copy would
        // show itself by waking a bullet.
        rig.Seconds(0.5f);
        Assert.All(bullets, b => Assert.False(b.Node.ActiveSelf));
        Assert.Empty(first.bullets);

        // The new copy fires the kept bullets before it makes any, and they are its own now.
        var second = (GunBase)rig.Gunner.weaponInstance!;
        Assert.NotSame(first, second);
        Assert.Same(muzzle, second.muzzlePS);
        rig.Seconds(0.7f, () => attack.Trigger(Vector2.UnitX, -1));
        var fired = second.bullets.Concat(second.inUseBullets).ToHashSet();
        Assert.True(fired.Count > bullets.Count, "the second copy should have needed more bullets than were kept");
        // The first argument is the superset: every kept bullet must be among those the second
        // copy has used.
        Assert.Subset(fired, bullets.ToHashSet());
        // Only the shortfall is newly made. With 8 bullets kept and 11 in use, index would be 3.
        Assert.Equal(fired.Count - bullets.Count, second.index);
        Assert.All(fired, b => Assert.Same(second, b.gunBase));

        // Another gun with the same flash takes it; its bullets come from another template, so it makes its own.
        rig.Gunner.weapons[0] = Gun(20);
        Finish(rig, rig.Gunner.SetUpWeapon());
        rig.Seconds(0.3f, () => attack.Trigger(Vector2.UnitX, -1));
        var third = (GunBase)rig.Gunner.weaponInstance!;
        Assert.Same(muzzle, third.muzzlePS);
        Assert.NotEmpty(third.bullets.Concat(third.inUseBullets));
        Assert.DoesNotContain(third.bullets.Concat(third.inUseBullets), fired.Contains);
    }

    [Fact]
    public void A_new_fighter_s_gun_takes_the_flash_and_bullets_another_fighter_s_ended_copy_of_a_like_gun_left()
    {
        using var rig = new CombatRig();
        // Registered once and shared by both guns, since the bullets pass between fighters only
        // for the same template. Calling Gun twice would register it twice.
        var bullet = CombatRig.Projectile<SmallBullet>("test/bullet", b => b.autoDestroyTime = 0.3f);
        // Each fighter has a delivered gun of its own, as every enemy of a kind does, firing the same templates.
        GunBase Like() => new() { title = "Gun_test", baseDamage = 10, fireRate = 20, bulletRef = bullet, muzzleRef = CombatRig.Muzzle, minY = 0, maxY = 0, burstCount = 3, burstDelay = 0.05f };
        rig.Gunner.weapons.Add(Like());
        Finish(rig, rig.Gunner.SetUpWeapon());
        var first = (GunBase)rig.Gunner.weaponInstance!;
        rig.Seconds(0.5f, () => rig.Gunner.GetAttackHandler().Trigger(Vector2.UnitX, -1));
        var kept = first.bullets.Concat(first.inUseBullets).ToList();
        var muzzle = first.muzzlePS!;
        // Deactivating the fighter ends its gun copy, and with it the shots in flight.
        rig.Gunner.SetActive(false);
        Assert.True(first.isDestroyed);
        Assert.All(kept, b => Assert.False(b.Node.ActiveSelf));

        var other = Gunner.Make(rig.EnemyMask);
        other.weapons.Add(Like());
        Finish(rig, other.SetUpWeapon());
        var copy = (GunBase)other.weaponInstance!;
        Assert.Same(muzzle, copy.muzzlePS);
        rig.Seconds(0.7f, () => other.GetAttackHandler().Trigger(Vector2.UnitX, -1));
        var fired = copy.bullets.Concat(copy.inUseBullets).ToHashSet();
        Assert.Subset(fired, kept.ToHashSet());
        Assert.Equal(fired.Count - kept.Count, copy.index);
        Assert.All(fired, b => Assert.Same(copy, b.gunBase));
        // The bullets taken over must really fly again, not just change owner.
        Assert.Contains(fired, b => b.Node.ActiveSelf);
    }

    static void Finish(CombatRig rig, Task task) => rig.Done(Completed(task));

    /// <summary>
    /// Gives a plain task a result so that rig.Done can run it. The await passes on any exception,
    /// and the returned value carries no meaning.
    /// </summary>
    static async Task<bool> Completed(Task task)
    {
        await task;
        return true;
    }

    [Fact]
    public void A_bullet_destroyed_from_outside_is_never_handed_out_again()
    {
        using var rig = new CombatRig();
        var gun = rig.Arm(Gun(5));
        var attack = rig.Gunner.GetAttackHandler();
        rig.Seconds(0.3f);
        attack.Trigger(Vector2.UnitX, -1);
        var first = Assert.Single(gun.inUseBullets);
        // Past the 0.3 second lifetime, so the bullet is back in the pool when its node is
        // destroyed.
        rig.Seconds(0.5f);
        Assert.Same(first, Assert.Single(gun.bullets));

        Node.Destroy(first.Node);
        rig.Seconds(0.1f);
        attack.Trigger(Vector2.UnitX, -1);

        var second = Assert.Single(gun.inUseBullets);
        Assert.NotSame(first, second);
        // The destroyed bullet has left the pool too, so no later shot can pick it up.
        Assert.Empty(gun.bullets);
    }
}
