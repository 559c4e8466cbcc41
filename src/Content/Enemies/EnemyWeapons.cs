using Content.Sound;

namespace Content.Enemies;

/// <summary>
/// The enemies' weapon assets. Their own damage is 0: an enemy hurts by its configured attack damage, which
/// the stage scales.
/// </summary>
public static class EnemyWeapons
{
    public static MeleeKnife Blade(string title, float fireRate, float radius) => new()
    {
        Name = title,
        title = title,
        fireRate = fireRate,
        radius = radius,
        slashSFXs = EnemySounds.Clips(EnemySounds.Slash),
    };

    public static EnemyRangeShooter Gun(string title, string bullet, float fireRate, string sound, int burst = 1,
        float burstDelay = 0.15f, float spread = -1, float knockBack = 0) => new()
        {
            Name = title,
            title = title,
            fireRate = fireRate,
            bulletRef = bullet,
            muzzleRef = EnemyBullets.Muzzle,
            burstCount = burst,
            burstDelay = burstDelay,
            burstSpread = spread,
            knockBack = knockBack,
            knockBackTime = 0.15f,
            fireSFXs = EnemySounds.Clips(sound),
        };

    public static SuicideExplode Blast(string title) => new()
    {
        Name = title,
        title = title,
        fireRate = 10,
        radius = 3,
        slashSFXs = EnemySounds.Clips(EnemySounds.Boom),
    };
}
