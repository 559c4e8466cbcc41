using Effect;

public partial class Train
{
    /// <summary>Phase of the body's bob per unit of the last step's travel, relative to full speed.</summary>
    const float BobRate = 628.31854f;

    protected override void Update()
    {
        if (canTrigger) this.GetAttackHandler().Trigger(GetAttackDirection(), -1);
        if (isShaking) return;
        pos.Y = MathF.Sin(a) / 15;
        rot.Z = MathF.Sin(a) * 0.2f;
        if (stat.moveSpeed != 0) a += Clock.DeltaTime * BobRate * this.GetMoveHandler().moveVelocity.X / stat.moveSpeed;
        if (mainBody is null) return;
        mainBody.LocalRotation = rot.Z;
        mainBody.LocalPosition = new Vector3(defaultPos + pos, mainBody.LocalPosition.Z);
    }

    /// <summary>The health at or below which damage look <paramref name="index"/> shows.</summary>
    public int DamageThreshold(int index) => (int)((float)(damageRange[index] * defaultHealthPoint) / 100);

    /// <summary>Shows the damage look of <see cref="currentDamageIndex"/>; below the first look nothing changes.</summary>
    public void SetTrain()
    {
        if (currentDamageIndex < 0) return;
        for (var i = 0; i < trainDamageObjs.Count; i++) trainDamageObjs[i].SetActive(i == currentDamageIndex);
    }

    /// <summary>A hit: health falls, the look steps down at most one state, and the train and camera shake.</summary>
    public override void GetHit(PointBase? attacker, int damage, IDamageDealer? dealer)
    {
        if (isDead || !isVunerable) return;
        lastDamageSource = attacker;
        HealthPoint -= damage;
        if (currentDamageIndex >= 0 && currentDamageIndex < damageRange.Count && healthPoint <= DamageThreshold(currentDamageIndex))
        {
            currentDamageIndex--;
            SetTrain();
        }
        var camera = CameraController.Instance;
        if (attacker is not null && attacker.Node.Tag == "Boss")
        {
            camera?.ShakeCam(10, 1, 2);
            ImpactShake().Forget();
            var parent = GetTransform();
            var at = GetPosition();
            EffectSpawner.Instance?.Get(22, e => e.Active(at).SetParent(parent));
            Sound.Vibration.Vibrate(80);
        }
        else
        {
            camera?.ShakeCam(10, 1, 1);
            Shake();
            Sound.Vibration.Vibrate(50);
        }
        if (healthPoint == 0) Explode();
        HitEffect.Instance?.SetUp();
        if (Now - lastGetHit_PlayEffect > 0.3f)
        {
            if (soundData is not null) Sound.Controller.Instance?.PlayOneShot(CharacterSoundData.Pick(soundData.hurtSFXs), 0.8f);
            lastGetHit_PlayEffect = Now;
        }
        onGetHit?.Invoke(this, damage, attacker, dealer);
    }

    public override void Heal(int health)
    {
        base.Heal(health);
        for (var i = trainDamageObjs.Count - 1; i >= 0; i--)
        {
            if (i >= damageRange.Count || healthPoint <= DamageThreshold(i)) continue;
            currentDamageIndex = i;
            break;
        }
        SetTrain();
    }

    /// <summary>At no health: stops taking hits and tells the run, which revives it or lets it brake to a wreck.</summary>
    public void Explode()
    {
        if (isDead) return;
        isVunerable = false;
        onDie?.Invoke(this);
        var mid = GetMidTransform().Position;
        var parent = GetTransform();
        EffectSpawner.Instance?.Get(27, e => e.Active(mid).SetParent(parent));
    }

    /// <summary>The end: the train brakes, explodes again where it stops, and the wreck is left.</summary>
    public override void Dead()
    {
        if (isDead) return;
        isDead = true;
        if (soundData is { dieSFXs.Length: > 0 })
            Sound.Controller.Instance?.PlayOneShot(CharacterSoundData.Pick(soundData.dieSFXs), 1);
        this.GetAttackHandler().Stop();
        trainOperator?.OnStop();
        ImpactShake().Forget();
        EffectAbstract? first = null;
        EffectSpawner.Instance?.Get(25, e =>
        {
            CameraController.Instance?.ShakeCam(5, 1, 1);
            first = e;
            e.Active(GetPosition()).SetParent(GetTransform());
        });
        this.GetMoveHandler().SlowThenStop(30, () =>
        {
            first?.Deactive();
            EffectSpawner.Instance?.Get(26, e =>
            {
                CameraController.Instance?.ShakeCam(10, 1, 2);
                e.Active(GetPosition());
            });
            ShowWreck();
        }, 12).Forget();
        onUpdate?.Invoke(this);
    }

    /// <summary>Hides the body and shows the wreck in its place.</summary>
    public void ShowWreck()
    {
        this.GetAnimationHandler().GetTransform()?.SetActive(false);
        destroyedBody?.SetActive(true);
    }

    public override void Revive()
    {
        isDead = false;
        currentDamageIndex = 2;
        SetTrain();
        HealthPoint = maxReachedHP;
        onUpdate?.Invoke(this);
        var parent = GetTransform();
        var at = GetPosition();
        EffectSpawner.Instance?.Get(30, e => e.Active(at).SetParent(parent));
    }
}
