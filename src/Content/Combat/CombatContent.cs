namespace Content.Combat;

/// <summary>
/// The fighting's content: projectiles, muzzle flashes, beams, gun models, the weapon assets of every main and
/// support gun, the aim marker and the trap pool.
/// </summary>
public static class CombatContent
{
    /// <summary>Tag of every projectile; the guns skip it, so that shots never stop each other.</summary>
    public const string BulletTag = "Bullet";

    /// <summary>Physics layer of what the train's guns hit; fighters' attack handlers take it as their target mask.</summary>
    public const string EnemyLayer = "Enemy";

    /// <summary>Physics layer of the train and its crew, what the enemies' guns hit.</summary>
    public const string PlayerLayer = "Player";

    /// <summary>Physics layer of the guns' projectiles.</summary>
    public const string ShotLayer = "Shot";

    /// <summary>Physics layer of the coins on the track, which shots fly over.</summary>
    public const string CoinLayer = "Coin";

    /// <summary>Sorting layer of projectiles: over the fighters, under the effects.</summary>
    public const int ProjectileLayer = 2;

    /// <summary>Shots pass through each other, the train and its crew, and the coins on the track.</summary>
    public static void SetUpPhysics(Engine.Physics.PhysicsWorld world)
    {
        world.IgnoreLayerCollision(ShotLayer, ShotLayer);
        world.IgnoreLayerCollision(ShotLayer, PlayerLayer);
        world.IgnoreLayerCollision(ShotLayer, CoinLayer);
    }

    public static void Register()
    {
        ProjectileTemplates.Register();
        MuzzleTemplates.Register();
        BeamTemplates.Register();
        GunModels.Register();
        WeaponAssets.Register();
    }
}
