/*
 * Turns a trigger pull into bullets: Trigger passes the fire-rate gate, plays sound, shake and
 * flash, then sets up one bullet itself or hands a burst to RunBurst, which may go on after
 * Trigger has returned. Both paths draw bullets through TakeBullet, which moves them to the in-use
 * list. Shots and sounds are timed separately, by lastTrigger and lastPlayClip, and cancelling the
 * copy's token ends a running burst.
 */
using Engine.Audio;

public partial class GunBase
{
    /// <summary>
    /// Fires one shot or starts a burst, with sound, shake and muzzle flash. The end callback is not kept: a
    /// gun's attack ends at once.
    /// </summary>
    public override bool Trigger(Node triggerPos, Vector2 facing, string playerTag, Action? onEnded, int overrideDamage)
    {
        if (IsCoolingDown()) return false;
        if (GameTime - lastPlayClip > soundDelay && fireSFXs.Length > 0)
        {
            PlayRandom(fireSFXs, character is { allyIndex: > 0 } ? 0.04f : 0.5f);
            lastPlayClip = GameTime;
        }
        // The opening shake replaces the knock-back for that shot; Release clears the flag, so the
        // next pull opens with it again.
        if (!isInitShake && shakeAtFirst)
        {
            isInitShake = true;
            CameraController.Instance?.ShakeCam(10, 1, 1);
            global::Sound.Vibration.Vibrate(25);
        }
        else if (knockBack != 0)
        {
            CameraController.Instance?.ShakeCam(5, knockBackTime, knockBack);
        }
        PlayMuzzle(triggerPos, facing);
        if (burstCount == 1)
        {
            var bullet = TakeBullet();
            bullet.skipTag = skipTags;
            bullet.SetUp(this, triggerPos, new Vector2(facing.X, facing.Y + Jitter() * FocusRate), playerTag, 0, bulletBounce);
        }
        else
        {
            Blast(triggerPos, facing, playerTag, overrideDamage);
        }
        // The interval counts from the burst's start, not its last bullet: five bullets 0.2 s
        // apart leave over 0.8 s of it.
        lastTrigger = GameTime;
        OnAttackEnded();
        return true;
    }

    /// <summary>Starts the burst and returns at once; the bullets leave <see cref="burstDelay"/> apart.</summary>
    public void Blast(Node triggerPos, Vector2 facing, string playerTag, int overrideDamage) =>
        RunBurst(triggerPos, facing, playerTag, cancellation?.Token ?? new CancellationToken(true)).Forget();

    async Task RunBurst(Node triggerPos, Vector2 facing, string playerTag, CancellationToken token)
    {
        var n = burstCount;
        var h = n / 2;
        for (var i = 0; i < n; i++)
        {
            token.ThrowIfCancellationRequested();
            var bullet = TakeBullet();
            // Steps from the middle bullet: a burst of 5 gives -2 to 2, one of 4 gives -2 to 1.
            var k = i - h;
            // Facing (1, 0) with spread 0.1, step 2 aims at (1, 0.2) and step 0 straight ahead.
            var direction = burstSpread != -1
                ? new Vector2(facing.X + burstSpread * facing.Y * k, facing.Y + burstSpread * facing.X * k)
                : new Vector2(facing.X, facing.Y + Jitter() * FocusRate);
            bullet.skipTag = skipTags;
            bullet.SetUp(this, triggerPos, direction, playerTag, burstOffset * k, bulletBounce);
            // Without a delay nothing is awaited, so the whole burst leaves inside the Trigger
            // call.
            if (burstDelay > 0) await Wait.Delay((int)(burstDelay * 1000), token);
        }
    }

    protected BulletBase TakeBullet()
    {
        var bullet = GetBullet();
        // GetBullet leaves a free bullet at the head of its list, so without this the next shot
        // would take the same one.
        Deregister(bullet);
        return bullet;
    }

    protected float Jitter() => Rng.Shared.Range(minY, maxY);

    float FocusRate => character is null ? 1 : character.GetAttackHandler().focusRate;

    /// <summary>The flash sits on the muzzle; when <paramref name="facing"/> is given it also points along it.</summary>
    protected void PlayMuzzle(Node triggerPos, Vector2? facing)
    {
        if (!muzzleTransform.Exists() || !triggerPos.Exists()) return;
        muzzleTransform!.SetParent(triggerPos, false);
        muzzleTransform.LocalPosition = Vector3.Zero;
        if (facing is { } f) muzzleTransform.SetRight(f);
        muzzlePS!.Play();
    }

    protected static void PlayRandom(AudioClip[] clips, float volume)
    {
        if (clips.Length == 0) return;
        global::Sound.Controller.Instance?.PlayOneShot(clips[Rng.Shared.Range(0, clips.Length)], volume);
    }

    /// <summary>The sound and knock-back of the shotgun and the launcher: quieter for allies, silent past the second seat.</summary>
    protected void PlayHeavyShot(float throttle)
    {
        if (character is null || character.allyIndex <= 2)
        {
            if (GameTime - lastPlayClip > throttle && fireSFXs.Length > 0)
            {
                PlayRandom(fireSFXs, character is null || character.allyIndex < 1 ? 1f : 0.3f);
                lastPlayClip = GameTime;
            }
        }
        if (knockBack != 0) CameraController.Instance?.ShakeCam(5, knockBackTime, knockBack);
    }
}
