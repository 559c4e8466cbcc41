/*
 * Carries a fighter from a hit to its death and off the field. GetHit spends armour or health,
 * starts the shake, then plays the hit animation or calls Dead, which stops the fighter, signals
 * its death and lets OnDead switch it off. Switching off runs ResetOnLeave, which cancels the
 * token that the shake loop watches. Each switch-on makes a new token source, so a fighter can be
 * used again after leaving.
 */
using Effect;
using Engine.Animation;

public partial class Character
{
    /// <summary>Sounds of a hit play at most this often, however many hits land.</summary>
    const float HitSoundInterval = 0.3f;

    const float ShakeTime = 0.15f;

    /// <summary>Takes a hit: armour first, then health; feedback is throttled; the killing hit calls <see cref="Dead"/>.</summary>
    public virtual void GetHit(PointBase? attacker, int damage, IDamageDealer? dealer)
    {
        if (isDead || !isVunerable) return;
        lastDamageSource = attacker;
        // A hit is charged to one pool only: with 5 armour and 8 damage, ArmorPoint is handed -3
        // and AddPoint is not called for the surplus.
        if (armorPoint < 1) AddPoint(-damage);
        else
        {
            ArmorPoint = armorPoint - damage;
            armorHandler?.GetHit();
        }
        Shake();
        // Only a health of exactly 0 leads to Dead, so this relies on AddPoint stopping there.
        if (healthPoint != 0) this.GetAnimationHandler().SetGetHit();
        else Dead();
        PlayHitSounds();
        ShowDamage(damage, dealer);
        // Raised last, so on a killing hit the listeners find the fighter already dead.
        onGetHit?.Invoke(this, damage, attacker, dealer);
    }

    protected void PlayHitSounds()
    {
        // One gate serves both sounds: the hurt cry, played on about one hit in ten, and the
        // impact. The impact is chosen by the armour left after the hit.
        if (Now - lastGetHit_PlayEffect <= HitSoundInterval) return;
        var sound = Sound.Controller.Instance;
        if (soundData is not null && Rng.Shared.Value() > 0.9f)
            sound?.PlayOneShot(CharacterSoundData.Pick(soundData.hurtSFXs), 0.3f);
        if (soundData is not null)
            sound?.PlayOneShot(CharacterSoundData.Pick(armorPoint < 1 ? soundData.getHitSFXs : soundData.getHitArmorSFXs), 0.4f);
        lastGetHit_PlayEffect = Now;
    }

    protected void ShowDamage(int damage, IDamageDealer? dealer)
    {
        var delay = Game.Controller.Instance?.gameConfig.enemyConfig?.delayShowDamage ?? 0;
        if (Now - lastGetHit_ShowDamage <= delay) return;
        if (dealer is not null)
        {
            var p = dealer.GetDamagePosition();
            var r = Rng.Shared.InsideUnitCircle();
            var text = GameUtility.DamageText(damage);
            // The random offset is at most a third of a unit, and its height is made positive so
            // the number does not appear below the damage position.
            EffectSpawner.Instance?.Show(10, new Vector3(p.X + r.X / 3, p.Y + Math.Abs(r.Y / 3), p.Z), text);
        }
        // Set even without a dealer, so such a hit also holds back the next number.
        lastGetHit_ShowDamage = Now;
    }

    /// <summary>The hit shake: one loop per fighter, which a new hit renews rather than restarts.</summary>
    public void Shake()
    {
        // Set before the running check: a loop already under way picks up the full time and goes
        // on from there.
        shakeTimer = ShakeTime;
        if (isShaking) return;
        isShaking = true;
        shakeToken = getHitCancelToken?.Token ?? CancellationToken.None;
        shakeHolder = this.GetAnimationHandler().GetTransform();
        shakeFlash = FlashTarget;
        if (shakeHolder is null)
        {
            isShaking = false;
            return;
        }
        // Read only when a loop starts. Reading it in mid-shake would take a displaced position
        // for the rest, and the figure would drift with each hit.
        shakeRest = shakeHolder.LocalPosition;
        ShakeStep();
    }

    // The loop steps once per physics step, resumed by the scheduler as a waiting task would be, through one
    // delegate made once: the hits of a fight make no garbage.
    CancellationToken shakeToken;
    /// <summary>
    /// Set only while a shake runs; ShakeStep relies on Shake having filled it.
    /// </summary>
    Node? shakeHolder;
    SkeletonAnimation? shakeFlash;
    Vector3 shakeRest;
    Action? shakeStep;

    void ShakeStep()
    {
        // The wait below is given no token, so a step still arrives after the fighter has left and
        // has to check for itself.
        if (shakeToken.IsCancellationRequested)
        {
            EndShake();
            return;
        }
        if (shakeTimer < 0)
        {
            shakeFlash?.SetFloat(FILL_PHASE, 0);
            EndShake();
            return;
        }
        // Scale and jitter fade in line with the remaining time: at shakePower 1 they start at 1.1
        // times the size and a radius of 0.3, and halfway through they are 1.05 and 0.15.
        var s = 1 + shakeTimer * 0.1f * shakePower / ShakeTime;
        shakeHolder!.LocalScale = new Vector3(s, s, 1);
        var a = shakeTimer * 0.3f * shakePower / ShakeTime;
        var r = Rng.Shared.InsideUnitCircle();
        shakeHolder.LocalPosition = new Vector3(shakeRest.X + r.X * a, shakeRest.Y + r.Y * a, shakeRest.Z);
        // Half a sine wave: no flash at the start, the full getHitFill halfway through, and none
        // again at the end.
        shakeFlash?.SetFloat(FILL_PHASE, MathF.Sin((ShakeTime - shakeTimer) / ShakeTime * MathF.PI) * getHitFill);
        shakeTimer -= Clock.FixedDeltaTime;
        if (shakeToken.IsCancellationRequested) EndShake();
        else Wait.NextPhysicsStep().UnsafeOnCompleted(shakeStep ??= ShakeStep);
    }

    void EndShake()
    {
        isShaking = false;
        shakeHolder = null;
        shakeFlash = null;
    }

    /// <summary>Death, once per life: sound, stop moving and firing, the death signal, then <see cref="OnDead"/>.</summary>
    public virtual void Dead()
    {
        if (isDead) return;
        // Set before any signal goes out, so a listener that hits or kills this fighter again is
        // turned away.
        isDead = true;
        if (soundData is { dieSFXs.Length: > 0 } && Rng.Shared.Value() > 0.7f)
            Sound.Controller.Instance?.PlayOneShot(CharacterSoundData.Pick(soundData.dieSFXs), 0.5f);
        var move = this.GetMoveHandler();
        move.Stop();
        move.DetachFromTarget();
        this.GetAttackHandler().Stop();
        onUpdate?.Invoke(this);
        // Listeners run before OnDead, while the fighter has not yet been switched off by it.
        onDie?.Invoke(this);
        OnDead();
    }

    public virtual void OnDead()
    {
        var r = Rng.Shared.InsideUnitCircle() * 0.5f;
        var mid = GetMidTransform().Position;
        var at = new Vector3(mid.X + r.X, mid.Y + r.Y, 0);
        EffectSpawner.Instance?.Show(6, at);
        EffectSpawner.Instance?.Show(dieEffect, at);
        // Comes after the effects are placed, and through OnDisable also cancels the shake and
        // resets the fighter.
        SetActive(false);
        DropWeapon();
    }

    /// <summary>A fighter that goes out of view behind the camera leaves the field.</summary>
    public virtual void OnVisible(bool isVisible)
    {
        this.isVisible = isVisible;
        if (!isVisible && willDestroyOnInvisible && IsBehindCamera()) SetActive(false);
    }

    /// <summary>
    /// Behind means at a smaller X than the camera; a fighter out of view on the other side stays.
    /// </summary>
    protected bool IsBehindCamera() =>
        CameraController.Instance is { } camera && camera.GetTransform().Position.X > GetPosition().X;

    /// <summary>
    /// A cancelled source cannot be used again, so each switch-on needs a new one for the shakes to
    /// run.
    /// </summary>
    protected override void OnEnable() => getHitCancelToken = new CancellationTokenSource();

    protected override void OnDisable() => ResetOnLeave();

    protected override void OnDestroy()
    {
        // Cancels before the source is disposed, since cancelling a disposed one would throw.
        ResetOnLeave();
        getHitCancelToken?.Dispose();
        getHitCancelToken = null;
    }

    void ResetOnLeave()
    {
        Clear();
        DropWeapon();
        getHitCancelToken?.Cancel();
        // Set last, once the clean-up above is done.
        isAvailable = true;
    }
}
