namespace Content.Combat;

/// <summary>
/// The weapon assets of every gun of the catalogue, labelled "Gun": main guns at "Gun_" + their item id, support
/// guns at their item id. The tuning lives here; a gun's clips are made before the asset is handed out.
/// </summary>
public static partial class WeaponAssets
{
    public const string Label = "Gun";

    /// <summary>
    /// What a weapon asset is made from: the tuned asset, the sounds it carries and those its projectiles take
    /// when they are made, which are ready before the gun is handed out.
    /// </summary>
    public sealed record Recipe(Func<WeaponBase> Make, string[] Fire, string[]? Pump = null, string[]? Projectile = null);

    public static IEnumerable<(string Address, Recipe Recipe)> All => MainGuns.Concat(SupportGuns);

    public static void Register()
    {
        Assets.AddLoader(WeaponLoader.Instance);
        foreach (var (address, recipe) in All) Registry.Register(address, new WeaponLoader.Source(recipe), Label);
    }

    /// <summary>Every gun passes through shots and skips nothing else.</summary>
    static List<string> Skips() => [CombatContent.BulletTag];

    static T Tuned<T>(T gun, string id, int damage, float rate, string bullet, string muzzle, Action<T>? tune = null) where T : GunBase
    {
        gun.Name = id;
        gun.title = id;
        gun.baseDamage = damage;
        gun.fireRate = rate;
        gun.bulletRef = bullet;
        gun.muzzleRef = muzzle;
        gun.skipTags = Skips();
        tune?.Invoke(gun);
        return gun;
    }
}
