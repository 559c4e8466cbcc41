using Engine.Particles;

/// <summary>
/// What a fighter's gun copy leaves behind when its life ends: the muzzle flash, stopped, kept for the copy the
/// same gun makes for the same fighter in its next life (the flash hangs on the fighter's own shoot point).
/// A pooled enemy comes back many times a fight, and building the flash again for every life was part of what
/// setting it up cost.
/// </summary>
public sealed class GunSpares
{
    /// <summary>The delivered gun whose copy left these; only a copy of that gun takes them.</summary>
    public GunBase? gun;
    public ParticleSystem? muzzle;

    /// <summary>Keeps the flash of a copy made from <paramref name="from"/>; one of another gun kept before is destroyed.</summary>
    public void Keep(GunBase from, ParticleSystem? muzzlePS)
    {
        if (gun != from) Discard();
        gun = from;
        if (!muzzlePS.Exists()) return;
        // Gone from sight at once, as a destroyed flash would be.
        muzzlePS!.Stop(clear: true);
        if (muzzle != muzzlePS && muzzle.Exists()) Node.Destroy(muzzle!.Node);
        muzzle = muzzlePS;
    }

    /// <summary>Hands the flash over to a new copy of <paramref name="from"/>, or nothing when the kept one is another gun's.</summary>
    public ParticleSystem? TakeMuzzle(GunBase from)
    {
        if (gun != from) Discard();
        var taken = muzzle.Exists() ? muzzle : null;
        muzzle = null;
        return taken;
    }

    /// <summary>Destroys whatever is kept.</summary>
    public void Discard()
    {
        if (muzzle.Exists()) Node.Destroy(muzzle!.Node);
        muzzle = null;
        gun = null;
    }
}
