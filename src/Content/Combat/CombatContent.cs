namespace Content.Combat;

/// <summary>
/// The fighting's content: projectiles, muzzle flashes, beams, gun models, the weapon assets of the first two
/// tiers of main and support guns, the aim marker and the trap pool.
/// </summary>
public static class CombatContent
{
    /// <summary>Tag of every projectile; the guns skip it, so that shots never stop each other.</summary>
    public const string BulletTag = "Bullet";

    /// <summary>Physics layer of what the train's guns hit; fighters' attack handlers take it as their target mask.</summary>
    public const string EnemyLayer = "Enemy";

    /// <summary>Physics layer of the train and its crew, what the enemies' guns hit.</summary>
    public const string PlayerLayer = "Player";

    /// <summary>Sorting layer of projectiles: over the fighters, under the effects.</summary>
    public const int ProjectileLayer = 2;

    public static void Register()
    {
        ProjectileTemplates.Register();
        MuzzleTemplates.Register();
        BeamTemplates.Register();
        GunModels.Register();
        WeaponAssets.Register();
    }
}
