using Engine.Audio;
using Engine.Particles;

/// <summary>
/// A gun that fires projectiles: its copy owns a pool of bullets made from one template, a muzzle flash, the
/// fire sounds and the camera shake, and fires single shots or bursts with a fan or a random aim jitter.
/// </summary>
public partial class GunBase : WeaponBase
{
    public AudioClip[] fireSFXs = [];
    public ParticleSystem? muzzlePS;
    public AssetReference bulletRef;
    public AssetReference muzzleRef;
    public Task<Template>? bulletOp;
    public Task<Template>? muzzleOp;

    /// <summary>The range of the random vertical aim jitter.</summary>
    public float minY = -0.05f;
    public float maxY = 0.05f;

    /// <summary>Free bullets, waiting switched off.</summary>
    public List<BulletBase> bullets = [];
    public List<BulletBase> inUseBullets = [];

    public int burstCount = 1;
    public float burstDelay = 0.2f;

    /// <summary>-1 for no fan: each bullet of a burst gets its own jitter instead.</summary>
    public float burstSpread = -1;

    /// <summary>Sideways spacing of a burst's bullets.</summary>
    public float burstOffset;

    public float soundDelay = 0.2f;

    /// <summary>Ricochets allowed per bullet.</summary>
    public int bulletBounce;

    /// <summary>A strong shake on the first shot after the gun was released.</summary>
    public bool shakeAtFirst;

    public CancellationTokenSource? cancellation;
    public Node? muzzleTransform;
    public int index;
    public bool isInitShake;
    public float lastPlayClip;

    /// <summary>Set by <see cref="Destroy"/>: the copy and its bullets are gone.</summary>
    public bool isDestroyed;

    /// <summary>The delivered gun this copy was made from.</summary>
    public GunBase? original;

    public override async Task<WeaponBase> SetUp(Character character)
    {
        var copy = (GunBase)MakeCopy(character);
        copy.bulletRef = bulletRef;
        copy.muzzleRef = muzzleRef;
        if (bulletRef.IsSet)
        {
            copy.bulletOp = bulletRef.LoadAsync<Template>();
            await copy.bulletOp;
        }
        if (muzzleRef.IsSet)
        {
            copy.muzzleOp = muzzleRef.LoadAsync<Template>();
            var template = await copy.muzzleOp;
            copy.muzzlePS = GunSpares.Of(template).Take<ParticleSystem>() ?? FlashOf(template.Instantiate());
        }
        copy.original = this;
        copy.baseDamage = baseDamage;
        copy.fireSFXs = fireSFXs;
        copy.minY = minY;
        copy.maxY = maxY;
        copy.burstCount = burstCount;
        copy.burstDelay = burstDelay;
        copy.muzzleTransform = (copy.muzzlePS ?? throw new InvalidOperationException($"Gun '{title}' has no muzzle flash")).Node;
        copy.shakeAtFirst = shakeAtFirst;
        copy.burstSpread = burstSpread;
        copy.burstOffset = burstOffset;
        copy.bulletBounce = bulletBounce;
        copy.skipTags = skipTags;
        copy.cancellation = new CancellationTokenSource();
        return copy;
    }

    static ParticleSystem? FlashOf(Node muzzle) => muzzle.GetComponent<ParticleSystem>() ?? muzzle.GetComponentInChildren<ParticleSystem>(true);

    /// <summary>A free bullet, or a new one when all are in flight; the caller must <see cref="Deregister"/> it.</summary>
    public BulletBase GetBullet()
    {
        if (bullets.Count > 0) return bullets[0];
        var template = bulletOp is { IsCompletedSuccessfully: true } op
            ? op.Result
            : throw new InvalidOperationException($"Gun '{title}' has no bullet template");
        if (GunSpares.Of(template).Take<BulletBase>() is { } kept)
        {
            kept.gunBase = this;
            return kept;
        }
        var node = template.Instantiate();
        node.Name = node.Name + "_" + index++;
        return node.GetComponent<BulletBase>() ?? throw new InvalidOperationException($"'{template.Address}' is no bullet");
    }

    public void Deregister(BulletBase bullet)
    {
        bullets.Remove(bullet);
        inUseBullets.Add(bullet);
    }

    /// <summary>A bullet back from flight; a destroyed gun takes nothing back.</summary>
    public void Register(BulletBase bullet)
    {
        if (isDestroyed) return;
        if (!bullets.Contains(bullet)) bullets.Add(bullet);
        inUseBullets.Remove(bullet);
    }

    /// <summary>Drops a bullet that no longer exists from both lists.</summary>
    public void Forget(BulletBase bullet)
    {
        bullets.Remove(bullet);
        inUseBullets.Remove(bullet);
    }

    public override void Release() => isInitShake = false;

    /// <summary>
    /// Ends the copy as <see cref="Destroy"/> does, except that its muzzle flash and bullets are kept, switched off,
    /// for any later copy of a gun made from the same templates (<see cref="GunSpares"/>): shots in flight end now,
    /// as they would have been destroyed, and the flash is stopped and cleared.
    /// </summary>
    public void Retire()
    {
        if (!isDestroyed && original is not null && character.Exists())
        {
            // Switched off, a bullet in flight comes back to the free list.
            for (var i = inUseBullets.Count - 1; i >= 0; i--)
                if (i < inUseBullets.Count && inUseBullets[i].Exists()) inUseBullets[i].Node.SetActive(false);
            bullets.AddRange(inUseBullets);
            inUseBullets.Clear();
            if (bulletOp is { IsCompletedSuccessfully: true } bullet)
            {
                var spares = GunSpares.Of(bullet.Result);
                foreach (var b in bullets) spares.Keep(b);
                bullets.Clear();
            }
            if (muzzleOp is { IsCompletedSuccessfully: true } muzzle && muzzlePS.Exists())
            {
                // Gone from sight at once, as a destroyed flash would be.
                muzzlePS!.Stop(clear: true);
                GunSpares.Of(muzzle.Result).Keep(muzzlePS);
                muzzlePS = null;
                muzzleTransform = null;
            }
        }
        Destroy();
    }

    /// <summary>Ends running bursts, releases the templates and destroys the muzzle and every bullet, flying or free.</summary>
    public override void Destroy()
    {
        base.Destroy();
        if (isDestroyed) return;
        isDestroyed = true;
        CancellationExtensions.CancelAndDispose(ref cancellation);
        if (bulletOp is { IsCompletedSuccessfully: true }) Assets.Release(bulletRef.Address);
        if (muzzleOp is { IsCompletedSuccessfully: true }) Assets.Release(muzzleRef.Address);
        bulletOp = null;
        muzzleOp = null;
        if (muzzleTransform.Exists()) Node.Destroy(muzzleTransform);
        foreach (var bullet in bullets) if (bullet.Exists()) Node.Destroy(bullet.Node);
        foreach (var bullet in inUseBullets) if (bullet.Exists()) Node.Destroy(bullet.Node);
        bullets.Clear();
        inUseBullets.Clear();
    }
}
