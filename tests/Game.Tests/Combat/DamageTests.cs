/*
 * Pins down the arithmetic of weapon damage and of a PointBase's health, armour and coins. The
 * damage theory sets the gunner's stats and reads GetDamage from the armed weapon. The point tests
 * drive setters and AddPoint, counting onUpdate calls to tell reporting changes from silent ones.
 */
namespace Game.Tests.Combat;

public class DamageTests
{
    /// <summary>
    /// The bonus is a percentage of the base damage alone: 10 + 20 + 50% of 20 gives 40, where a
    /// bonus on the attack too would give 45. The multiplier comes last, (10 + 20) * 1.5 = 45, and
    /// the fraction is then cut off. An override other than -1 replaces the whole sum, even when it
    /// is 0.
    /// </summary>
    [Theory]
    [InlineData(10, 20, 50, 1, -1, 40)]
    [InlineData(10, 20, -30, 1, -1, 24)]
    [InlineData(10, 20, 0, 1.5f, -1, 45)]
    [InlineData(0, 7, 33, 1, -1, 9)] // 7 + 2.31, truncated
    [InlineData(3.9f, 0, 0, 1, -1, 3)]
    [InlineData(10, 20, 50, 1, 0, 0)] // only -1 asks for the computed damage
    [InlineData(10, 20, 50, 1, 125, 125)]
    public void Damage_is_attack_plus_base_plus_the_bonus_share_times_the_multiplier(
        float attack, int baseDamage, int bonusAttack, float multiply, int overrideDamage, int expected)
    {
        using var rig = new CombatRig();
        rig.Gunner.stat.attackDamage = attack;
        rig.Gunner.statBonusHandler!.bonusAttack = bonusAttack;
        rig.Gunner.statBonusHandler.damageMultiply = multiply;
        var copy = rig.Arm(new WeaponBase { baseDamage = baseDamage });
        copy.overrideDamage = overrideDamage;

        Assert.Equal(expected, copy.GetDamage());
    }

    /// <summary>
    /// Columns are maximum, start, added points, resulting health and highest health. 90 + 20 is
    /// cut to 100 and raises the highest to 100, while 30 - 1000 stops at 0 and leaves the highest
    /// at 30.
    /// </summary>
    [Theory]
    [InlineData(100, 30, -1000, 0, 30)]
    [InlineData(100, 90, 20, 100, 100)]
    [InlineData(100, 50, -20, 30, 50)]
    [InlineData(0, 0, 5, 0, 0)]
    public void Added_points_stay_within_the_maximum_and_the_highest_health_is_remembered(
        int maximum, int start, int add, int health, int highest)
    {
        using var rig = new CombatRig();
        var point = new Node("point").AddComponent<PointBase>();
        // The maximum has to be set first, since the HealthPoint setter clamps to it.
        point.defaultHealthPoint = maximum;
        point.HealthPoint = start;
        point.maxReachedHP = start;
        var updates = 0;
        point.onUpdate += _ => updates++;

        point.AddPoint(add);

        Assert.Equal(health, point.HealthPoint);
        Assert.Equal(highest, point.maxReachedHP);
        // An update is expected even when the value stays put, as in the row with a maximum of 0.
        Assert.True(updates >= 1);
    }

    [Fact]
    public void Health_and_armour_setters_clamp_and_report_while_coins_clamp_silently()
    {
        using var rig = new CombatRig();
        var point = new Node("point").AddComponent<PointBase>();
        point.defaultHealthPoint = 50;
        var updates = 0;
        point.onUpdate += _ => updates++;

        point.HealthPoint = 80;
        Assert.Equal(50, point.HealthPoint);
        point.HealthPoint = -3;
        Assert.Equal(0, point.HealthPoint);
        point.ArmorPoint = -7;
        Assert.Equal(0, point.ArmorPoint);
        // Two health writes and one armour write make three updates, clamped or not.
        Assert.Equal(3, updates);

        point.Coin = -5;
        Assert.Equal(0, point.Coin);
        Assert.Equal(3, updates);
    }
}
