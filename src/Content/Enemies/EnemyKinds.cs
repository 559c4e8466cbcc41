/*
 * Holds the table that EnemyTemplates.Register reads, together with the boss kinds, to register
 * one template per entry under its id. Make, Handler, Behaviours and Weapons are functions, called
 * anew for each enemy that EnemyTemplates.Build puts together. The Rig name picks both the
 * skeleton and the voice, since no entry here sets Skeleton or Sounds; a name EnemyRigs.Build does
 * not know throws when that kind is first built. EnemyPool lists the addresses by id, so an id is
 * also a position in the spawner's list.
 */
using static Content.Enemies.EnemyBehaviours;
using static Content.Enemies.EnemyWeapons;
using Blow = EnemyBase.AttackType;
using Kind = EnemyBase.EnemyType;

namespace Content.Enemies;

/// <summary>
/// The enemy kinds by id. Between them they strike, shoot, fly, wear armour, split, blow themselves up, lob
/// shells that can be shot down and switch weapons; the splitter's halves have an id of their own.
/// </summary>
public static class EnemyKinds
{
    /// <summary>The half a splitter breaks into.</summary>
    public const int SplitterHalf = 12;

    /// <summary>
    /// Returns a new handler at each call because Build stores the enemy's own figure in it; a
    /// shared one would be left pointing at the last enemy built.
    /// </summary>
    static EnemyAnimationHandler Plain() => new();

    static EnemyZombieAnimationHandler Walker() => new();

    /// <summary>
    /// Size is width then height, with the feet at the node's origin: the crawler's 2.4 by 1.6 body
    /// gets a collider centred 0.8 up. Weapons, AttackAnims and ShootPoints match by position, so
    /// the switcher's ArmGun plays "attack" from "muzzle" and its ScrapSpray "attack2" from "claw".
    /// Kinds with one weapon keep the defaults.
    /// </summary>
    public static readonly EnemyKind[] All =
    [
        new(0, "crawler", Kind.Ground, Blow.Melee, () => new Enemy1(), Walker, new(2.4f, 1.6f),
            () => [Charge(), KnockDown()], () => [Blade("Bite", 1.2f, 1.6f)]),
        new(1, "sawbot", Kind.Ground, Blow.Melee, () => new Enemy1(), Plain, new(2f, 3.4f),
            () => [Charge(), KnockDown(), HealthBar()], () => [Blade("Saw", 1.5f, 1.9f)]),
        new(2, "drone", Kind.Air, Blow.Range, () => new EnemyMonsterFly(), Plain, new(2.6f, 2f),
            () => [Hover(17)], () => [Gun("Blaster", EnemyBullets.Bolt, 0.6f, Content.Sound.EnemySounds.Blaster)]),
        new(3, "gunner", Kind.Ground, Blow.Range, () => new Enemy1(), Plain, new(2.4f, 3f),
            () => [Snipe(16), HealthBar()], () => [Gun("Cannon", EnemyBullets.Shell, 0.45f, Content.Sound.EnemySounds.Cannon, knockBack: 0.2f)]),
        new(4, "hardhat", Kind.Ground, Blow.Melee, () => new Enemy1(), Plain, new(2.4f, 3.6f),
            () => [Charge(0.6f), HealthBar()], () => [Blade("Hammer", 0.7f, 2.2f)]) { Armour = "enemy/hardhat_hat" },
        new(5, "fuse", Kind.Ground, Blow.Melee, () => new Enemy1(), Walker, new(2f, 2.8f),
            () => [Charge(0.2f), Burst(3.2f)], () => [Blast("Fuse")]),
        new(6, "bomber", Kind.Air, Blow.Range, () => new EnemyMonsterFly(), Plain, new(3.2f, 2.4f),
            () => [Hover(13), HealthBar()], () => [Gun("BombBay", EnemyBullets.Bomb, 0.35f, Content.Sound.EnemySounds.Lob)]),
        new(7, "lobber", Kind.Ground, Blow.Range, () => new Enemy1(), () => new SpecialEnemyAnimationHandler(), new(2.6f, 3f),
            () => [Shadow(17), Volley(2.6f, 1.2f), HealthBar()], () => [Gun("Catapult", EnemyBullets.Ball, 0.5f, Content.Sound.EnemySounds.Lob)]),
        new(8, "splitter", Kind.Ground, Blow.Melee, () => new EnemySlime(), Plain, new(3.4f, 2.8f),
            () => [Charge(), Split(SplitterHalf), HealthBar()], () => [Blade("Smother", 0.9f, 2f)]),
        new(9, "switcher", Kind.Ground, Blow.Range, () => new Enemy1(), Plain, new(2f, 3.6f),
            () => [Shadow(15), Switch(), HealthBar()],
            () => [Gun("ArmGun", EnemyBullets.Bolt, 1.2f, Content.Sound.EnemySounds.Blaster),
                   Gun("ScrapSpray", EnemyBullets.Shell, 1f, Content.Sound.EnemySounds.Cannon, burst: 3, burstDelay: 0, spread: 0.18f, knockBack: 0.3f)])
        {
            AttackAnims = ["attack", "attack2"],
            ShootPoints = ["muzzle", "claw"],
        },
        new(10, "tank", Kind.Ground, Blow.Range, () => new Enemy1(), Plain, new(4.8f, 3.6f),
            () => [Snipe(18), HealthBar()], () => [Gun("Turret", EnemyBullets.Shell, 0.3f, Content.Sound.EnemySounds.Cannon, burst: 3, knockBack: 0.35f)]),
        new(11, "magnetron", Kind.Air, Blow.Melee, () => new EnemyMonsterFly(), Plain, new(2.4f, 2.4f),
            () => [Charge(0.3f), Burst(3.6f)], () => [Blast("Magnet")]),
        new(SplitterHalf, "splitter_small", Kind.Ground, Blow.Melee, () => new EnemySlime(), Walker, new(1.8f, 1.6f),
            () => [Charge(0.1f), KnockDown()], () => [Blade("Nibble", 1.3f, 1.5f)]),
    ];

    /// <summary>
    /// Searches this table alone, so a boss id held only by BossKinds throws
    /// InvalidOperationException, as an unknown id does.
    /// </summary>
    public static EnemyKind Get(int id) => All.First(k => k.Id == id);
}
