using Content.Sound;

namespace Content.Enemies;

/// <summary>
/// The enemies' weapon assets. Their own damage is 0: an enemy hurts by its configured attack damage, which
/// the stage scales.
/// </summary>
public static class EnemyWeapons
{
    public static MeleeKnife Blade(string title, float fireRate, float radius)
    {
        var blade = new MeleeKnife { Name = title, title = title, fireRate = fireRate, radius = radius };
        EnemySounds.Fill(c => blade.slashSFXs = c, EnemySounds.Slash);
        return blade;
    }

    public static EnemyRangeShooter Gun(string title, string bullet, float fireRate, string sound, int burst = 1,
        float burstDelay = 0.15f, float spread = -1, float knockBack = 0)
    {
        var gun = new EnemyRangeShooter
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
            // Shots pass each other: the train's bullets stop only on the shots made to be shot down.
            skipTags = [Combat.CombatContent.BulletTag],
        };
        EnemySounds.Fill(c => gun.fireSFXs = c, sound);
        return gun;
    }

    public static SuicideExplode Blast(string title)
    {
        var blast = new SuicideExplode { Name = title, title = title, fireRate = 10, radius = 3 };
        EnemySounds.Fill(c => blast.slashSFXs = c, EnemySounds.Boom);
        return blast;
    }
}
