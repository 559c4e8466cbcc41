using Content.Enemies;
using Content.Sound;
using Blow = EnemyBase.AttackType;
using Kind = EnemyBase.EnemyType;

namespace Content.Bosses;

/// <summary>
/// The four bosses by id, one for each way a boss fights: the charger rams the train with its plough and drives
/// off when its charges are spent; the crate spills crawlers from its hatch and charges when they are gone; the
/// armoured tower drops fuses from its chute, charges likewise and takes its fuses with it when it falls; the
/// launcher lobs drones at the train for as long as it stands. The fighters carry a blade for the charge.
/// </summary>
public static class BossKinds
{
    public const int Ramjaw = 30, Broodbox = 31, Stacker = 32, Bombard = 33;

    /// <summary>The minions: crawlers, fuses and drones.</summary>
    const int Crawler = 0, Fuse = 5, Drone = 2;

    public static readonly EnemyKind[] All =
    [
        Boss(Ramjaw, "ramjaw", () => new Boss1(), new(9f, 5.2f),
            () => [new BossMeleeAttackPlayer
            {
                Name = "Ram", findDetectRange = -18, attackDetectRange = 11.5f, attackDelay = 2.5f, attackDeltaTime = 4,
                maxAttackCount = 3, stage1MaxAttackCount = 2,
            }],
            () => [EnemyWeapons.Blade("Plough", 1f, 3.2f)]),
        Boss(Broodbox, "broodbox", () => new Boss1(), new(7f, 5.4f),
            () => [new BossQuelloraAttackPlayer
            {
                Name = "Brood", findDetectRange = 26, attackDetectRange = 11, totalSpawn = 3, enemyId = Crawler,
                chargeDelayTime = 1500, summonDelayTime = 2000, spawnOffset = 1.6f,
            }],
            () => [EnemyWeapons.Blade("Sickle", 1f, 3f)]),
        Boss(Stacker, "stacker", () => new Boss2(), new(6.5f, 7.6f),
            () => [new BossToiletMeleeAttackPlayer
            {
                Name = "Chute", findDetectRange = 26, attackDetectRange = 11, totalSpawn = 3, enemyId = Fuse,
                chargeDelayTime = 1500, summonDelayTime = 2500, spawnSpacing = new(0.3f, 0.8f), spawnDeltaTime = 300,
            }],
            () => [EnemyWeapons.Blade("Claw", 1f, 3f)]) with { Armour = "boss/stacker_helmet" },
        Boss(Bombard, "bombard", () => new Boss2(), new(7f, 5f),
            () => [new BossRangeAttackPlayer
            {
                Name = "Launch", findDetectRange = -20, attackDelay = 2.5f, attackDeltaTime = 5, totalSpawn = 2, enemyId = Drone, spawnDelay = 400,
            }],
            () => []),
    ];

    static EnemyKind Boss(int id, string rig, Func<EnemyBase> make, Vector2 size, Func<CharacterBehaviour[]> behaviours, Func<WeaponBase[]> weapons) =>
        new(id, rig, Kind.Boss, weapons().Length > 0 ? Blow.Melee : Blow.None, make, () => Handler(rig), size, behaviours, weapons)
        {
            Tag = "Boss",
            Skeleton = () => BossRigs.Build(rig),
            Sounds = () => BossSounds.Of(rig),
        };

    static BossAnimationHandler Handler(string rig)
    {
        var handler = new BossAnimationHandler();
        EnemySounds.Fill(c => handler.summonSFX = c.FirstOrDefault(), rig == "bombard" ? BossSounds.Launch : BossSounds.Summon);
        return handler;
    }

    public static EnemyKind Get(int id) => All.First(k => k.Id == id);
}
