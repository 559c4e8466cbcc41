/*
 * Pins down how a plain Character takes damage, dies, shakes and owns its weapon and behaviour
 * copies. Fighters come from the Fighters helper and are mostly driven by direct calls, with host
 * frames run only where time matters. CountingWeapon records each copy made of it and how often
 * that copy is destroyed, which lets a test follow ownership through several set-ups.
 */
namespace Game.Tests.Fighters;

public class CharacterHitTests
{
    sealed class CountingWeapon : WeaponBase
    {
        /// <summary>
        /// Static, so that copies made from different weapon assets land in one list in the order
        /// they were made.
        /// </summary>
        public static List<CountingWeapon> copies = [];
        public int destroyed;

        /// <summary>
        /// Returns an already completed task, which is what allows Done to demand that a set-up
        /// finishes within the call.
        /// </summary>
        public override Task<WeaponBase> SetUp(Character character)
        {
            var copy = (CountingWeapon)MakeCopy(character);
            copies.Add(copy);
            return Task.FromResult<WeaponBase>(copy);
        }

        public override void Destroy() => destroyed++;
    }

    /// <summary>Set-ups whose weapons are at hand finish within the call.</summary>
    static void Done(Task task) => Assert.True(task.IsCompletedSuccessfully, task.Exception?.ToString());

    // Armour soaks a hit whole and the rest is lost; health takes what armour no longer covers.
    [Theory]
    [InlineData(5, 100, new[] { 12 }, 0, 100)]
    [InlineData(5, 100, new[] { 12, 12 }, 0, 88)]
    [InlineData(0, 100, new[] { 30, 30 }, 0, 40)]
    [InlineData(40, 100, new[] { 10, 10 }, 20, 100)]
    public void Armour_takes_hits_first(int armour, int health, int[] hits, int armourLeft, int healthLeft)
    {
        using var host = Fighters.Host();
        var fighter = Fighters.Make<Character>(health);
        host.Frames(1);
        fighter.armorPoint = armour;
        // With 5 armour and two hits of 12, the first empties the armour and its other 7 are lost,
        // then the second takes health from 100 to 88.
        foreach (var hit in hits) fighter.GetHit(null, hit, null);
        Assert.Equal((armourLeft, healthLeft), (fighter.armorPoint, fighter.healthPoint));
    }

    [Fact]
    public void A_killing_hit_dies_once_with_the_signals_in_order_and_frees_the_fighter_for_its_pool()
    {
        using var host = Fighters.Host();
        var fighter = Fighters.Make<Character>(10);
        host.Frames(1);
        var order = new List<string>();
        fighter.onUpdate += _ => order.Add("update");
        PointBase.onDie += _ => order.Add("die");
        fighter.onGetHit += (_, damage, _, _) => order.Add($"hit {damage}");
        // Cleared by hand so that the true asserted below can only come from the death.
        fighter.isAvailable = false;
        fighter.GetHit(null, 25, null);
        // The handler on onUpdate was added after the first frame, so the leading updates come
        // from the hit itself. Comparing the whole remainder also rules out a second death or a
        // late update, and the hit reports its full 25 although only 10 health was left.
        Assert.Equal(["die", "hit 25"], order.SkipWhile(o => o == "update"));
        Assert.Equal("update", order[0]);
        Assert.False(fighter.Node.ActiveSelf); // the base hides the dead, which frees it for its spawner
        Assert.True(fighter.isAvailable);

        fighter.Node.SetActive(true);
        fighter.isDead = true;
        fighter.Revive();
        Assert.Equal(10, fighter.healthPoint);
        fighter.GetHit(null, 3, null);
        Assert.Equal(10, fighter.healthPoint); // still invulnerable until its caller says so
    }

    [Fact]
    public void One_shake_runs_however_many_hits_land_and_it_ends_when_the_fighter_leaves()
    {
        using var host = Fighters.Host();
        var fighter = Fighters.Make<Character>(100);
        new Node("look", fighter.Node);
        fighter.GetAnimationHandler().SetUp(fighter);
        host.Frames(1);
        fighter.GetHit(null, 1, null);
        host.Frames(3);
        fighter.GetHit(null, 1, null);
        Assert.True(fighter.isShaking);
        // The second hit lands three frames into the shake and sets the timer back to its full
        // 0.15 seconds.
        Assert.Equal(0.15f, fighter.shakeTimer, 3);
        host.Frames(12);
        Assert.False(fighter.isShaking);
        fighter.GetHit(null, 1, null);
        fighter.Node.SetActive(false);
        // Two frames are far shorter than a shake, so the flag is cleared by the fighter leaving
        // and not by the timer running out.
        host.Frames(2);
        Assert.False(fighter.isShaking);
    }

    [Theory]
    [InlineData(50, 20, 70)]
    [InlineData(50, 0, 50)]
    public void Set_up_adds_the_health_bonus(int health, int bonus, int expected)
    {
        using var host = Fighters.Host();
        var fighter = Fighters.Make<Character>(1);
        // A bonus of 0 stands for having no bonus handler at all, so the second row covers the
        // null case.
        fighter.statBonusHandler = bonus == 0 ? null : new StatBonusHandler { bonusHealth = bonus };
        Done(fighter.SetUp(new CharacterStat(health, 0, 0, 0, 3)));
        Assert.Equal((expected, expected, expected, 3), (fighter.healthPoint, fighter.defaultHealthPoint, fighter.maxReachedHP, fighter.coin));
    }

    [Fact]
    public void A_replaced_weapon_copy_is_destroyed()
    {
        using var host = Fighters.Host();
        // The list is static and outlives the test, so it is emptied before the copies are
        // counted.
        CountingWeapon.copies.Clear();
        var fighter = Fighters.Make<Character>(10);
        fighter.weapons = [new CountingWeapon { title = "Gun_0_0" }];
        Done(fighter.SetUp(new CharacterStat(10, 0, 0, 0, 0)));
        Done(fighter.SetUpWeapon());
        Done(fighter.SetWeapon(new CountingWeapon { title = "Gun_1_0" }, 0, "attack"));
        // SetUp makes the first copy, SetUpWeapon the second and SetWeapon the third. Each new
        // copy destroys the one before it exactly once, and the last is still in use.
        Assert.Equal([1, 1, 0], CountingWeapon.copies.Select(c => c.destroyed));
        Assert.Same(CountingWeapon.copies[^1], fighter.weaponInstance);
        Assert.Equal("Gun_1_0", fighter.weaponInstance!.Name);
        // Deactivating the fighter ends its ownership: the current copy is destroyed and the
        // reference cleared.
        fighter.Node.SetActive(false);
        Assert.Equal(1, CountingWeapon.copies[^1].destroyed);
        Assert.Null(fighter.weaponInstance);
    }

    [Fact]
    public void Behaviour_copies_keep_the_delivered_asset_untouched()
    {
        var asset = new FollowTarget { Name = "follow", speed = 0.5f, interval = 3, active = false, timer = 9 };
        var copy = (FollowTarget)asset.SetUp(null!);
        Assert.NotSame(asset, copy);
        // The settings carry over but the running timer does not: the asset's 9 becomes 2 in the
        // copy.
        Assert.Equal(("follow", 0.5f, 3f, false, 2f), (copy.Name, copy.speed, copy.interval, copy.active, copy.timer));
        copy.OnActive(null!);
        Assert.False(asset.active);
    }
}
