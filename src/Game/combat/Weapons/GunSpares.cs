using Engine.Particles;

/// <summary>
/// What a fighter's gun copy leaves behind when its life ends: the muzzle flash and the bullets, switched off, kept
/// for the copy the same gun makes for the same fighter in its next life. A pooled enemy comes back many times a
/// fight, and building these again for every life was most of what setting it up cost.
/// </summary>
public sealed class GunSpares
{
    /// <summary>The delivered gun whose copy left these; only a copy of that gun takes them.</summary>
    public GunBase? gun;
    public ParticleSystem? muzzle;
    public List<BulletBase> bullets = [];

    /// <summary>The next bullet's number in its name, so that the bullets of one fighter keep distinct names.</summary>
    public int index;

    /// <summary>Keeps the parts of a copy made from <paramref name="from"/>; parts of another gun kept before are destroyed.</summary>
    public void Keep(GunBase from, ParticleSystem? muzzlePS, List<BulletBase> free, int nextIndex)
    {
        if (gun != from) Discard();
        gun = from;
        if (muzzlePS.Exists())
        {
            // Gone from sight at once, as a destroyed flash would be.
            muzzlePS!.Stop(clear: true);
            if (muzzle != muzzlePS && muzzle.Exists()) Node.Destroy(muzzle!.Node);
            muzzle = muzzlePS;
        }
        foreach (var bullet in free)
            if (bullet.Exists() && !bullets.Contains(bullet)) bullets.Add(bullet);
        index = nextIndex;
    }

    /// <summary>Hands the muzzle over to a new copy of <paramref name="from"/>, or nothing when the kept parts are another gun's.</summary>
    public ParticleSystem? TakeMuzzle(GunBase from)
    {
        if (gun != from) Discard();
        var taken = muzzle.Exists() ? muzzle : null;
        muzzle = null;
        return taken;
    }

    /// <summary>Moves the kept bullets that still exist into the free list of a new copy of <paramref name="from"/>.</summary>
    public void TakeBullets(GunBase from, GunBase copy)
    {
        if (gun != from) Discard();
        foreach (var bullet in bullets)
        {
            if (!bullet.Exists()) continue;
            bullet.gunBase = copy;
            copy.bullets.Add(bullet);
        }
        bullets.Clear();
        copy.index = index;
    }

    /// <summary>Destroys whatever is kept.</summary>
    public void Discard()
    {
        if (muzzle.Exists()) Node.Destroy(muzzle!.Node);
        muzzle = null;
        foreach (var bullet in bullets)
            if (bullet.Exists()) Node.Destroy(bullet.Node);
        bullets.Clear();
        gun = null;
        index = 0;
    }
}
