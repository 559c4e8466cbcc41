/*
 * Fires a real gun at a foe with armour and health and records both values at each hit. The gun,
 * bullet template and gunner come from CombatRig, which also steps the frames, so the shots travel
 * and collide as in play.
 */
namespace Game.Tests.Combat;

public class ArmourTests
{
    /// <summary>
    /// Adds nothing of its own, so the rules under test are those of Character.
    /// </summary>
    sealed class Foe : Character;

    static Foe MakeFoe(CombatRig rig, int health, int armour)
    {
        var node = new Node("foe") { LocalPosition = new Vector3(5, 0, 0), Layer = Engine.Physics.Layers.Get("Enemy"), Tag = "Enemy" };
        node.AddComponent(new Engine.Physics.CircleCollider { Radius = 0.6f });
        var foe = node.AddComponent(new Foe { defaultHealthPoint = health, willDestroyOnInvisible = false });
        foe.HealthPoint = health;
        foe.ArmorPoint = armour;
        return foe;
    }

    [Fact]
    public void Shots_wear_the_armour_down_first_losing_the_excess_and_then_the_health_until_one_death()
    {
        using var rig = new CombatRig();
        var foe = MakeFoe(rig, 40, 25);
        var gun = rig.Arm(new GunBase { title = "Gun_test", baseDamage = 10, fireRate = 4, bulletRef = CombatRig.Projectile<SmallBullet>("test/bullet"), muzzleRef = CombatRig.Muzzle, minY = 0, maxY = 0 });
        var deaths = 0;
        // The event reports deaths of any point, so the handler counts only this foe.
        PointBase.onDie += p => { if (p == foe) deaths++; };
        var seen = new List<(int Armour, int Health)>();
        foe.onGetHit += (_, _, _, _) => seen.Add((foe.ArmorPoint, foe.HealthPoint));
        var attack = rig.Gunner.GetAttackHandler();

        rig.Seconds(2.2f, () => attack.Trigger(Vector2.UnitX, -1));

        // Damage 10 takes 25 armour to 15, 5 and 0; the third shot's 5 left over is lost, and four
        // more shots empty the health.
        Assert.Equal([(15, 40), (5, 40), (0, 40), (0, 30), (0, 20), (0, 10), (0, 0)], seen.Take(7));
        // At 4 shots a second, 2.2 s leaves time for more than seven, so this shows that hits end
        // with the death.
        Assert.Equal(7, seen.Count);
        Assert.Equal(1, deaths);
        Assert.False(foe.Node.ActiveSelf);
        Assert.Equal(10, gun.GetDamage());
    }
}
