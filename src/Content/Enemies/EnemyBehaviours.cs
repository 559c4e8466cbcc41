using Engine.Physics;

namespace Content.Enemies;

/// <summary>
/// Tuned behaviour assets. The train is to the enemies' left and rays aim along +x, so ray lengths are
/// negative (cast backwards, towards the train); ranges compared with horizontal distances are positive.
/// </summary>
public static class EnemyBehaviours
{
    /// <summary>The layers of the train and its crew.</summary>
    public static LayerMask PlayerMask => LayerMask.Of("Player");

    /// <summary>Runs up to the train's rear and strikes once beside it.</summary>
    public static AttackNearbyPlayer Charge(float delay = 0.4f) =>
        new() { Name = "Charge", attackDetectRange = 8.5f, foundDetectRange = 26, delayAttack = delay };

    public static EnemyRangeAttack Snipe(float reach) =>
        new() { Name = "Snipe", attackDetectRange = -reach, lookAngle = -40, scanTime = 6 };

    public static FlyAttackPlayer Hover(float distance) =>
        new() { Name = "Hover", attackDetectRange = distance, delayAttack = 0.8f };

    public static OnlyFollowPlayer Shadow(float reach) =>
        new() { Name = "Shadow", detectRange = -reach, lookAngle = -40, scanTime = 6 };

    public static EnemyStandAttack Volley(float every, float first) =>
        new() { Name = "Volley", timeBetweenFire = every, delay = every - first };

    public static AttackMainPlayer Switch() =>
        new() { Name = "Switch", interval = 1.1f, radius = 24, shotUntilUltiWeapon = 3 };

    public static ExplodeOnDead Burst(float radius) => new() { Name = "Burst", blastRadius = radius, targetMask = PlayerMask };

    public static SpawnEnemyOnDead Split(int minion) =>
        new() { Name = "Split", enemyId = minion, totalSpawn = 2, spawnOffset = 1.2f, spawnEffect = 53 };

    public static ShowHealthBarWhenDamage HealthBar() => new() { Name = "HealthBar" };

    public static EnemyDetectKnockDown KnockDown() => new() { Name = "KnockDown" };

    /// <summary>The allies' behaviour on the train: shoot the first enemy a fan of rays behind the train meets.</summary>
    public static AttackEnemyInRange DefenceAttack() =>
        new() { Name = "DefenceAttack", range = 30, lookAngle = 50, scanTime = 8 };
}
