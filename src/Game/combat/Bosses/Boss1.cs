using Effect;
using TimeHandler;

/// <summary>
/// The heavy boss: hits go to its health alone and every hit shows its number. Beaten, it shakes for a moment
/// and stays where it fell; when its charges are spent it drives off instead. Either way its end is reported
/// once, and a boss that is switched off before its end came is reported then.
/// </summary>
public class Boss1 : EnemyBase
{
    const float DieTime = 1.5f;
    const float LeaveDistance = 30, LeaveBrake = 5;

    /// <summary>Whether this life's end has been reported through the death signal.</summary>
    public bool deathSignalled;

    /// <summary>Whether this life is ending: dying from its last hit, or leaving the fight.</summary>
    public bool isEnding;

    public override async Task SetUp()
    {
        deathSignalled = false;
        isEnding = false;
        await base.SetUp();
    }

    protected override void OnDisable()
    {
        // Taken from the field before its end was reported (left behind, torn down): report it now, so that
        // the track does not wait for a boss that is gone.
        if (isEnding) SignalDeath();
        base.OnDisable();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        TimeControl.SetBulletTime(1);
    }

    public override void GetHit(PointBase? attacker, int damage, IDamageDealer? dealer)
    {
        if (isDead) return;
        lastDamageSource = attacker;
        if (isVunerable)
        {
            AddPoint(-damage);
            if (isVunerable && healthPoint == 0) BeginDying();
        }
        ShowHit(damage, dealer);
        if (Now - lastGetHit_PlayEffect > 0.2f)
        {
            lastGetHit_PlayEffect = Now;
            if (soundData is not null && Rng.Shared.Value() > 0.7f) PlaySound(soundData.hurtSFXs, 0.5f);
            if (soundData is not null) PlaySound(soundData.getHitSFXs, 0.25f);
        }
        onGetHit?.Invoke(this, damage, attacker, dealer);
    }

    void BeginDying()
    {
        isVunerable = false;
        isEnding = true;
        if (soundData is { dieSFXs.Length: > 0 }) PlaySound(soundData.dieSFXs, 0.5f);
        onUpdate?.Invoke(this);
        this.GetAnimationHandler().SetDead();
        this.GetAttackHandler().Stop();
        DieEffect().Forget();
        this.GetMoveHandler().Stop();
    }

    /// <summary>A number for every hit, a white flash over the figure and the hit shake.</summary>
    void ShowHit(int damage, IDamageDealer? dealer)
    {
        var spawner = EffectSpawner.Instance;
        if (dealer is not null)
        {
            var p = dealer.GetDamagePosition();
            var u = Rng.Shared.InsideUnitCircle();
            var text = GameUtility.DamageText(damage);
            spawner?.Show(10, new Vector3(p.X + u.X * 0.5f, p.Y + MathF.Abs(u.Y * 0.5f), p.Z), text);
        }
        if (this.GetAnimationHandler().meshRenderer is not null) spawner?.Get(11, flashHit ??= FlashHit);
        Shake();
    }

    // One callback for every hit's flash: it needs nothing but the boss itself.
    Action<EffectAbstract>? flashHit;

    void FlashHit(EffectAbstract flash)
    {
        if (!Node.Exists() || this.GetAnimationHandler().meshRenderer is not { } figure) return;
        flash.Active(figure);
        flash.SetParent(Node);
    }

    /// <summary>The dying shake: the figure trembles for a moment, the view jolts, and the end is reported.</summary>
    public async Task DieEffect()
    {
        var lifeAtStart = life;
        this.GetAnimationHandler().SetDead();
        var token = getHitCancelToken?.Token ?? CancellationToken.None;
        var left = DieTime;
        try
        {
            while (left > 0)
            {
                left -= Clock.FixedDeltaTime;
                Shake();
                await Wait.NextPhysicsStep(token);
            }
        }
        catch (OperationCanceledException)
        {
            // Switched off mid-sequence: the disable hook has reported the end.
            return;
        }
        if (!IsSameLife(lifeAtStart)) return;
        CameraController.Instance?.ShakeCam(6, 0.5f, 2);
        TimeControl.SetBulletTime(1);
        SignalDeath();
    }

    /// <summary>
    /// The boss leaves the fight: it brakes to a stop some way on, reports its end and is gone. A boss struck
    /// down through <see cref="Character.Dead"/> has reported its end already and only bursts.
    /// </summary>
    public override void OnDead()
    {
        isEnding = true;
        if (soundData is not null) PlaySound(soundData.dieSFXs, 1);
        if (deathSignalled)
        {
            var at = GetMidTransform().Position;
            EffectSpawner.Instance?.Show(dieEffect, at);
            Deactive();
            return;
        }
        var lifeAtStart = life;
        this.GetMoveHandler().SlowThenStop(LeaveDistance, () =>
        {
            if (!IsSameLife(lifeAtStart)) return;
            SignalDeath();
            Deactive();
        }, LeaveBrake).Forget();
    }

    /// <summary>Raises the death signal for this life, once.</summary>
    void SignalDeath()
    {
        if (deathSignalled) return;
        deathSignalled = true;
        isDead = true;
        onDie?.Invoke(this);
        onUpdate?.Invoke(this);
    }

    public override void Dead()
    {
        // The signal of this death is raised here; the drive-off that follows must not raise it again.
        if (isDead) return;
        deathSignalled = true;
        base.Dead();
    }

    public void Deactive() => SetActive(false);

    static void PlaySound(Engine.Audio.AudioClip[]? clips, float volume)
    {
        if (clips is not { Length: > 0 }) return;
        Sound.Controller.Instance?.PlayOneShot(CharacterSoundData.Pick(clips), volume);
    }
}
