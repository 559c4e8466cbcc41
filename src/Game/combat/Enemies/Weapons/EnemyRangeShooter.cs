/*
 * Carries an enemy's shot from the decision to fire to the bullets in flight. Trigger checks the
 * fire rate, keeps the aim in fields and hooks OnEvent to the owner's animation handler. OnEvent
 * unhooks itself, then on the shot frame fires one bullet or starts Blast, restarts the cooldown
 * and reports the end of the attack. Destroy unhooks a shot still waiting.
 */
using Engine.Animation;

/// <summary>
/// An enemy's gun: a trigger only arms the shot, and the shot leaves on the attack animation's
/// "attack_tracking" frame, so the enemy visibly winds up before it fires.
/// </summary>
public class EnemyRangeShooter : GunBase
{
    public const string ShotEvent = "attack_tracking";

    public Node? triggerPos;
    public Vector2 facing;
    public string playerTag = "";

    // One delegate for every shot: the handler is hooked and unhooked at each trigger.
    AnimationHandler.OnTriggerEvent? onEvent;

    public override bool Trigger(Node triggerPos, Vector2 facing, string playerTag, Action? onEnded, int overrideDamage)
    {
        // A rate of 2 needs 0.5 seconds between triggers; a refused trigger leaves the stored aim
        // and callback untouched.
        if (EnemySight.Now - lastTrigger < 1f / GetFireRate()) return false;
        this.onEnded = onEnded;
        this.triggerPos = triggerPos;
        this.facing = facing;
        this.playerTag = playerTag;
        if (character is not null) character.GetAnimationHandler().onTriggerEvent += onEvent ??= OnEvent;
        lastTrigger = EnemySight.Now;
        return true;
    }

    // A copy dropped while armed (a weapon switch, a death) must not fire on the owner's next attack.
    public override void Destroy()
    {
        if (character is not null) character.GetAnimationHandler().onTriggerEvent -= onEvent ??= OnEvent;
        base.Destroy();
    }

    public void OnEvent(AnimationEvent e)
    {
        if (character is null) return;
        // Unhooked before anything fires, so a later event of the animation does not fire this
        // trigger again.
        character.GetAnimationHandler().onTriggerEvent -= onEvent ??= OnEvent;
        if (e.Name != ShotEvent || triggerPos is null || !triggerPos.Exists()) return;
        PlayFireSound();
        Shake();
        if (muzzleTransform.Exists())
        {
            muzzleTransform!.SetParent(triggerPos, false);
            muzzleTransform.LocalPosition = Vector3.Zero;
            // Degrees from the +x axis: a facing of (0, 1) turns the muzzle to 90.
            muzzleTransform.Rotation = MathF.Atan2(facing.Y, facing.X) * 180f / MathF.PI;
            muzzlePS?.Play();
        }
        if (burstCount == 1)
        {
            var bullet = GetBullet();
            Deregister(bullet);
            bullet.skipTag = skipTags;
            var r = Rng.Shared.Range(minY, maxY);
            // Only Y is jittered, scaled by the handler's focus rate; at 0 the bullet keeps the
            // exact facing.
            var dir = new Vector2(facing.X, facing.Y + r * character.GetAttackHandler().focusRate);
            bullet.SetUp(this, triggerPos, dir, playerTag, 0, bulletBounce);
        }
        else Blast(triggerPos, facing, playerTag);
        // Counted again from the shot itself, so the wind-up does not shorten the pause that
        // follows. A burst is not awaited: with a burst delay, the attack's end is reported
        // without waiting for its last bullet.
        lastTrigger = EnemySight.Now;
        OnAttackEnded();
    }

    /// <summary>A burst: bullets fanned out or jittered, one after another.</summary>
    public void Blast(Node triggerPos, Vector2 facing, string playerTag) => BlastAsync(triggerPos, facing, playerTag).Forget();

    async Task BlastAsync(Node from, Vector2 dir, string tag)
    {
        var token = cancellation?.Token ?? CancellationToken.None;
        for (var i = 0; i < burstCount; i++)
        {
            // Checked for each bullet, as the owner or the muzzle may go during a delay.
            if (character is null || !from.Exists()) return;
            // Steps from the middle: three bullets get -1, 0, 1 and four get -2, -1, 0, 1.
            var b = i - burstCount / 2;
            var bullet = GetBullet();
            Deregister(bullet);
            bullet.skipTag = skipTags;
            // A spread of -1 selects random jitter; any other value fans the burst. With direction
            // (1, 0) and spread 0.1, steps -1 and 1 give (1, -0.1) and (1, 0.1).
            var d = burstSpread != -1
                ? new Vector2(dir.X + burstSpread * dir.Y * b, dir.Y + burstSpread * dir.X * b)
                : new Vector2(dir.X, dir.Y + Rng.Shared.Range(minY, maxY) * character.GetAttackHandler().focusRate);
            bullet.SetUp(this, from, d, tag, burstOffset * b, bulletBounce);
            if (burstDelay > 0) await Wait.Delay((int)(burstDelay * 1000), token);
        }
    }

    void PlayFireSound()
    {
        if (EnemySight.Now - lastPlayClip <= soundDelay || fireSFXs is not { Length: > 0 }) return;
        var volume = character is { allyIndex: > 0 } ? 0.04f : 0.5f;
        Sound.Controller.Instance?.PlayOneShot(fireSFXs[Rng.Shared.Range(0, fireSFXs.Length)], volume);
        lastPlayClip = EnemySight.Now;
    }

    void Shake()
    {
        // The strong shake and vibration come once, until isInitShake is cleared; other shots
        // shake only with a knock-back.
        if (shakeAtFirst && !isInitShake)
        {
            isInitShake = true;
            CameraController.Instance?.ShakeCam(10, 1, 1);
            Sound.Vibration.Vibrate(25);
        }
        else if (knockBack != 0) CameraController.Instance?.ShakeCam(5, knockBackTime, knockBack);
    }
}
