/*
 * Holds the balance numbers of the guns as pairs of asset key and recipe. A recipe keeps the shot
 * sounds beside a lambda that makes a gun and passes it to Tuned with its damage, rate, bullet,
 * muzzle flash and tune action, so reading a list builds no gun. MainGuns and SupportGuns are
 * properties that put their list together again at each read. The rows use Main, Support and
 * Pumped to fill in a recipe, and their tune actions use Burst, Twin and Fan for settings that
 * several guns share. Row order is merge order, so a changed number should be checked against its
 * neighbours.
 */
using Content.Sound;
using M = Content.Combat.MuzzleTemplates;
using P = Content.Combat.ProjectileTemplates;
using S = Content.Sound.CombatSounds;

namespace Content.Combat;

public static partial class WeaponAssets
{
    /// <summary>
    /// The train's main guns, in merge order. They stay plain guns (lasers and flamers are plain guns too), since
    /// the burst and ricochet cards reach only them. Every merge hits harder or faster than the gun before it: the
    /// light rotary, the heavy rotary, the cannon, the twin plasma barrels and the triple-barrelled inferno.
    /// </summary>
    static IEnumerable<(string, Recipe)> MainGuns =>
    [
        Main("MachineGun_0_0", 8, 5f, P.Small, M.Flash, S.LightShots, g => g.knockBack = 0.04f),
        Main("MachineGun_0_1", 10, 5.5f, P.Small, M.Flash, S.LightShots, g => g.knockBack = 0.04f),
        Main("MachineGun_0_2", 12, 6f, P.Small, M.Flash, S.LightShots, g => { g.knockBack = 0.05f; g.minY = -0.04f; g.maxY = 0.04f; }),
        Main("MachineGun_0_3", 9, 5.5f, P.Small, M.Flash, S.LightShots, g => { g.knockBack = 0.05f; Burst(g, 2, 0.05f); }),
        Main("MachineGun_1_0", 18, 6.5f, P.Heavy, M.Heavy, S.HeavyShots, g => g.knockBack = 0.07f),
        Main("MachineGun_1_1", 21, 7f, P.Heavy, M.Heavy, S.HeavyShots, g => g.knockBack = 0.07f),
        Main("MachineGun_1_2", 15, 6.5f, P.Heavy, M.Heavy, S.HeavyShots, g => { g.knockBack = 0.08f; Burst(g, 2, 0.05f); }),
        Main<LaserGun>("MachineGun_1_3", 30, 8f, P.Laser, M.Laser, S.LaserShots, g => { g.knockBack = 0.05f; g.minY = -0.02f; g.maxY = 0.02f; }),
        Main("MachineGun_2_0", 75, 4f, P.Shell, M.Heavy, S.CannonShots, g => { g.knockBack = 0.12f; g.minY = -0.02f; g.maxY = 0.02f; }),
        Main("MachineGun_2_1", 90, 4f, P.Shell, M.Heavy, S.CannonShots, g => { g.knockBack = 0.12f; g.minY = -0.02f; g.maxY = 0.02f; }),
        Main("MachineGun_2_2", 60, 4f, P.Shell, M.Heavy, S.CannonShots, g => { g.knockBack = 0.13f; Burst(g, 2, 0.08f); }),
        Main("MachineGun_2_3", 110, 5f, P.Shell, M.Heavy, S.CannonShots, g => { g.knockBack = 0.14f; g.minY = -0.015f; g.maxY = 0.015f; }),
        Main<LaserGun>("MachineGun_3_0", 40, 8f, P.Laser, M.Laser, S.PlasmaShots, g => Twin(g, 2)),
        Main<LaserGun>("MachineGun_3_1", 46, 8.5f, P.Laser, M.Laser, S.PlasmaShots, g => Twin(g, 2)),
        Main<LaserGun>("MachineGun_3_2", 52, 9f, P.Laser, M.Laser, S.PlasmaShots, g => Twin(g, 2)),
        Main<LaserGun>("MachineGun_3_3", 44, 9f, P.Laser, M.Laser, S.PlasmaShots, g => Twin(g, 3)),
        Main<FlameThrower>("MachineGun_4_0", 50, 10f, P.Flame, M.Smoke, S.FlameShots, g => Fan(g, 3, 0.06f)),
        Main<FlameThrower>("MachineGun_4_1", 58, 10f, P.Flame, M.Smoke, S.FlameShots, g => Fan(g, 3, 0.06f)),
        Main<FlameThrower>("MachineGun_4_2", 66, 10f, P.Flame, M.Smoke, S.FlameShots, g => Fan(g, 3, 0.07f)),
        Main<FlameThrower>("MachineGun_4_3", 80, 10.5f, P.Flame, M.Smoke, S.FlameShots, g => Fan(g, 3, 0.08f)),
    ];

    /// <summary>
    /// The crew's support guns, in merge order, a kind of gun for each tier: the rifle, the blunderbuss (a shotgun),
    /// the bazooka, the ray gun, the flamer and the coil gun. Every merge is worth more than the gun before it.
    /// </summary>
    static IEnumerable<(string, Recipe)> SupportGuns =>
    [
        Support("Gun_0_0", 6, 2.5f, P.Small, M.Flash, S.PistolShots, g => { g.minY = -0.06f; g.maxY = 0.06f; }),
        Support("Gun_0_1", 8, 2.5f, P.Small, M.Flash, S.PistolShots, g => { g.minY = -0.05f; g.maxY = 0.05f; }),
        Support("Gun_0_2", 7, 2f, P.Small, M.Flash, S.PistolShots, g => Burst(g, 2, 0.07f)),
        Pumped("Gun_1_0", 5, 1.3f, g => g.knockBack = 0.06f),
        Pumped("Gun_1_1", 6, 1.3f, g => g.knockBack = 0.07f),
        Pumped("Gun_1_2", 7, 1.4f, g => g.knockBack = 0.07f),
        Support<Launcher>("Gun_2_0", 45, 1.2f, P.Rocket, M.Smoke, S.Launches, g => { g.knockBack = 0.08f; g.minY = -0.03f; g.maxY = 0.03f; }, S.Explosions),
        Support<Launcher>("Gun_2_1", 55, 1.2f, P.Rocket, M.Smoke, S.Launches, g => { g.knockBack = 0.08f; g.minY = -0.03f; g.maxY = 0.03f; }, S.Explosions),
        Support<Launcher>("Gun_2_2", 60, 1.3f, P.Rocket, M.Smoke, S.Launches, g => { g.knockBack = 0.09f; g.minY = -0.02f; g.maxY = 0.02f; }, S.Explosions),
        Support<LaserGun>("Gun_3_0", 22, 4f, P.Laser, M.Laser, S.LaserShots, g => { g.minY = -0.03f; g.maxY = 0.03f; }),
        Support<LaserGun>("Gun_3_1", 26, 4.2f, P.Laser, M.Laser, S.LaserShots, g => { g.minY = -0.03f; g.maxY = 0.03f; }),
        Support<LaserGun>("Gun_3_2", 30, 4.5f, P.Laser, M.Laser, S.LaserShots, g => { g.minY = -0.02f; g.maxY = 0.02f; }),
        Support<FlameThrower>("Gun_4_0", 10, 8f, P.Flame, M.Smoke, S.FlameShots, g => Fan(g, 2, 0.08f)),
        Support<FlameThrower>("Gun_4_1", 12, 8f, P.Flame, M.Smoke, S.FlameShots, g => Fan(g, 2, 0.08f)),
        Support<FlameThrower>("Gun_4_2", 14, 8.5f, P.Flame, M.Smoke, S.FlameShots, g => Fan(g, 2, 0.1f)),
        Support<LaserGun>("Gun_5_0", 100, 2.8f, P.Plasma, M.Laser, S.ThunderShots, g => g.knockBack = 0.08f, S.Explosions),
        Support<LaserGun>("Gun_5_1", 120, 2.8f, P.Plasma, M.Laser, S.ThunderShots, g => g.knockBack = 0.08f, S.Explosions),
        Support<LaserGun>("Gun_5_2", 130, 3f, P.Plasma, M.Laser, S.ThunderShots, g => g.knockBack = 0.09f, S.Explosions),
    ];

    /// <summary>
    /// Catches the rows that name no gun class: the compiler cannot infer T from a lambda such as g
    /// =&gt; g.knockBack = 0.04f, so this overload fixes it to GunBase. The generic one below adds
    /// the prefix, which turns "MachineGun_0_0" into the key "Gun_MachineGun_0_0". The bare id is
    /// already the key of the gun's model in GunModels, so the prefix keeps weapon and model apart.
    /// </summary>
    static (string, Recipe) Main(string id, int damage, float rate, string bullet, string muzzle, string[] sounds, Action<GunBase>? tune = null) =>
        Main<GunBase>(id, damage, rate, bullet, muzzle, sounds, tune);

    /// <summary>Main guns are registered at "Gun_" + their item id.</summary>
    static (string, Recipe) Main<T>(string id, int damage, float rate, string bullet, string muzzle, string[] sounds, Action<T>? tune = null)
        where T : GunBase, new() =>
        ("Gun_" + id, new(() => Tuned(new T(), id, damage, rate, bullet, muzzle, tune), sounds));

    /// <summary>
    /// Does for support rows what the plain Main does for main guns: it fixes the class to GunBase
    /// so that the lambda's parameter has a type.
    /// </summary>
    static (string, Recipe) Support(string id, int damage, float rate, string bullet, string muzzle, string[] sounds, Action<GunBase>? tune = null) =>
        Support<GunBase>(id, damage, rate, bullet, muzzle, sounds, tune);

    /// <summary>
    /// The id is used as the key unchanged, since support ids already begin with "Gun_". The gun is
    /// created inside the lambda, so each run of the recipe gives a separate object and tuning one
    /// does not touch another. The projectile sounds are optional: the launchers and the plasma
    /// guns pass explosions, the other rows leave them null.
    /// </summary>
    static (string, Recipe) Support<T>(string id, int damage, float rate, string bullet, string muzzle, string[] sounds, Action<T>? tune = null,
        string[]? projectile = null) where T : GunBase, new() =>
        (id, new(() => Tuned(new T(), id, damage, rate, bullet, muzzle, tune), sounds, Projectile: projectile));

    /// <summary>
    /// Shotguns share pellet, muzzle smoke and shot sounds, so a row gives just damage, rate and
    /// recoil. The pump sound goes to the recipe as a list of its own, apart from the shots. Here
    /// tune is required, unlike in Main and Support.
    /// </summary>
    static (string, Recipe) Pumped(string id, int damage, float rate, Action<Shotgun> tune) =>
        (id, new(() => Tuned(new Shotgun(), id, damage, rate, P.Pellet, M.Smoke, tune), S.ShotgunShots, [CombatSounds.Pump]));

    /// <summary>
    /// A burst gun carries less damage per shot because the count multiplies it. MachineGun_0_3
    /// comes to 9 × 5.5 × 2 = 99 for damage, rate and count, against 12 × 6 = 72 for MachineGun_0_2
    /// before it, although 9 is less than 12. Leave the count out when comparing rows and the merge
    /// order looks broken.
    /// </summary>
    static void Burst(GunBase gun, int count, float delay)
    {
        gun.burstCount = count;
        gun.burstDelay = delay;
    }

    /// <summary>Parallel barrels: the burst leaves together, side by side.</summary>
    static void Twin(GunBase gun, int barrels)
    {
        // No delay between the shots makes them leave as one volley. MachineGun_3_3 has three
        // barrels and so drops to 44 damage from 52, yet 44 × 9 × 3 = 1188 still beats 52 × 9 × 2
        // = 936.
        Burst(gun, barrels, 0f);
        gun.burstOffset = 0.35f;
        // Recoil and vertical scatter are overwritten here, so a row that wants other values must
        // set them after calling Twin.
        gun.knockBack = 0.05f;
        gun.minY = -0.015f;
        gun.maxY = 0.015f;
    }

    /// <summary>A spray: the burst leaves together, fanned out.</summary>
    static void Fan(GunBase gun, int count, float spread)
    {
        // Differs from Twin in setting burstSpread where Twin sets burstOffset, and it leaves minY
        // and maxY as they were. Recoil is overwritten here too, so a row's own knockBack has to
        // come after the call.
        Burst(gun, count, 0f);
        gun.burstSpread = spread;
        gun.knockBack = 0.03f;
    }
}
