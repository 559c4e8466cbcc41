using Engine.Audio;

namespace Content.Combat;

/// <summary>Makes a weapon asset from its recipe on first load, with its clips; later loads get the same asset.</summary>
sealed class WeaponLoader : Assets.ILoader
{
    public static readonly WeaponLoader Instance = new();

    /// <summary>What the registry holds at a weapon's address until the weapon is first loaded.</summary>
    public sealed class Source(WeaponAssets.Recipe recipe)
    {
        public WeaponAssets.Recipe Recipe { get; } = recipe;
        public Task<WeaponBase>? Made;
    }

    public bool CanLoad(object source, Type wanted) =>
        source is Source && (wanted.IsAssignableFrom(typeof(WeaponBase)) || typeof(WeaponBase).IsAssignableFrom(wanted));

    public async Task<object> LoadAsync(string address, object source, Type wanted)
    {
        var s = (Source)source;
        s.Made ??= Make(s.Recipe);
        var weapon = await s.Made;
        return wanted.IsInstanceOfType(weapon) ? weapon : throw new InvalidCastException($"'{address}' is a {weapon.GetType().Name}");
    }

    static async Task<WeaponBase> Make(WeaponAssets.Recipe recipe)
    {
        var weapon = recipe.Make();
        var audio = AudioSystem.Current;
        async Task<AudioClip[]> Clips(string[]? names) => names is null ? [] : await Task.WhenAll(names.Select(audio.LoadAsync));
        if (weapon is GunBase gun) gun.fireSFXs = await Clips(recipe.Fire);
        if (weapon is Shotgun shotgun) shotgun.pumpSFXs = await Clips(recipe.Pump);
        await Clips(recipe.Projectile);
        return weapon;
    }
}
