using Content.Sound;
using M = Content.Combat.MuzzleTemplates;
using P = Content.Combat.ProjectileTemplates;

namespace Content.Combat;

public static partial class WeaponAssets
{
    /// <summary>
    /// The train's main guns: plain guns, since the burst and ricochet cards reach only them. Each step of a tier
    /// hits harder or faster; the second tier fires heavy rounds, its last gun laser bolts.
    /// </summary>
    static IEnumerable<(string, Recipe)> MainGuns =>
    [
        ("Gun_MachineGun_0_0", new(() => Main("MachineGun_0_0", 8, 5f, P.Small, M.Flash, g => g.knockBack = 0.04f), CombatSounds.LightShots)),
        ("Gun_MachineGun_0_1", new(() => Main("MachineGun_0_1", 10, 5.5f, P.Small, M.Flash, g => g.knockBack = 0.04f), CombatSounds.LightShots)),
        ("Gun_MachineGun_0_2", new(() => Main("MachineGun_0_2", 12, 6f, P.Small, M.Flash, g => { g.knockBack = 0.05f; g.minY = -0.04f; g.maxY = 0.04f; }), CombatSounds.LightShots)),
        ("Gun_MachineGun_0_3", new(() => Main("MachineGun_0_3", 13, 6.5f, P.Small, M.Flash, g => { g.knockBack = 0.05f; g.burstCount = 2; g.burstDelay = 0.05f; }), CombatSounds.LightShots)),
        ("Gun_MachineGun_1_0", new(() => Main("MachineGun_1_0", 18, 6f, P.Heavy, M.Heavy, g => g.knockBack = 0.07f), CombatSounds.HeavyShots)),
        ("Gun_MachineGun_1_1", new(() => Main("MachineGun_1_1", 21, 6.5f, P.Heavy, M.Heavy, g => g.knockBack = 0.07f), CombatSounds.HeavyShots)),
        ("Gun_MachineGun_1_2", new(() => Main("MachineGun_1_2", 22, 7f, P.Heavy, M.Heavy, g => { g.knockBack = 0.08f; g.burstCount = 2; g.burstDelay = 0.05f; }), CombatSounds.HeavyShots)),
        ("Gun_MachineGun_1_3", new(() => Tuned(new LaserGun(), "MachineGun_1_3", 28, 8f, P.Laser, M.Laser, g => { g.knockBack = 0.05f; g.minY = -0.02f; g.maxY = 0.02f; }), CombatSounds.LaserShots)),
    ];

    /// <summary>The crew's support guns, the whole family: a pistol, a shotgun and a rocket launcher, then a burst gun, a heavier shotgun and a grenade launcher.</summary>
    static IEnumerable<(string, Recipe)> SupportGuns =>
    [
        ("Gun_0_0", new(() => Main("Gun_0_0", 6, 2.5f, P.Small, M.Flash, g => { g.minY = -0.06f; g.maxY = 0.06f; }), CombatSounds.PistolShots)),
        ("Gun_0_1", new(() => Tuned(new Shotgun(), "Gun_0_1", 5, 1f, P.Pellet, M.Smoke, g => g.knockBack = 0.06f), CombatSounds.ShotgunShots, [CombatSounds.Pump])),
        ("Gun_0_2", new(() => Tuned(new Launcher(), "Gun_0_2", 14, 0.8f, P.Rocket, M.Smoke, g => { g.knockBack = 0.08f; g.minY = -0.03f; g.maxY = 0.03f; }), CombatSounds.Launches, Projectile: CombatSounds.Explosions)),
        ("Gun_1_0", new(() => Main("Gun_1_0", 7, 2f, P.Small, M.Flash, g => { g.burstCount = 3; g.burstDelay = 0.07f; }), CombatSounds.PistolShots)),
        ("Gun_1_1", new(() => Tuned(new Shotgun(), "Gun_1_1", 7, 1.2f, P.Pellet, M.Smoke, g => g.knockBack = 0.07f), CombatSounds.ShotgunShots, [CombatSounds.Pump])),
        ("Gun_1_2", new(() => Tuned(new Launcher(), "Gun_1_2", 20, 0.7f, P.Grenade, M.Smoke, g => { g.knockBack = 0.08f; g.minY = 0.05f; g.maxY = 0.15f; }), CombatSounds.Launches, Projectile: CombatSounds.Explosions)),
    ];
}
