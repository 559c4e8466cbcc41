using Effect;
using Engine.Audio;

/// <summary>
/// A flying drone with a chest dangling under it. Each counted hit wears it down by one; the hit that finds it
/// at zero brings it down, and it drops a reward chest from where the chest hung.
/// </summary>
public sealed class ChestDroneObject : PointBase, ITarget, IOnVisible
{
    const float HitGap = 0.2f, HitCalm = 0.15f;
    const int BurstEffect = 8;
    public const int ChestTemplate = 16;

    public Node? t;
    /// <summary>Until its set-up a drone is taken as down, so that it neither moves nor takes hits.</summary>
    public bool isDead = true;
    public bool isVisible = true;
    public bool isGettingHit;
    /// <summary>The coins in its chest.</summary>
    public new int coin;
    public float dangleAngle = 5, dangleSpeed = 0.1f, hoverSpeed = 0.1f, hoverRatio = 0.5f;
    public float rotation, speed;
    public Node? chestTransform;
    public AudioClip[] hitSFXs = [];
    public Vector3 defaultPos, angle, hoverVector;
    public float a, a2;
    public float lastGetHit = float.NegativeInfinity;
    /// <summary>Drift of its resting place along x, units a second, so that it crosses the view slowly.</summary>
    public float velocity;

    Node T => t ??= Node;

    public void SetUp(Vector3 pos, int hp, int coin)
    {
        T.Position = pos;
        this.coin = coin;
        isDead = false;
        isGettingHit = false;
        defaultHealthPoint = hp;
        HealthPoint = hp;
        rotation = dangleAngle;
        speed = dangleSpeed;
        defaultPos = T.Position;
        Node.SetActive(true);
    }

    public Node GetTransform() => T;

    public Node GetMidTransform() => T;

    public Vector3 GetPosition() => T.Position;

    public bool IsDead() => isDead;

    public void OnVisible(bool isVisible) => this.isVisible = isVisible;

    public void GetHit(PointBase? attacker, int damage, IDamageDealer? dealer)
    {
        if (isDead) return;
        if (hitSFXs.Length > 0) Sound.Controller.Instance?.PlayOneShot(hitSFXs[Rng.Shared.Range(0, hitSFXs.Length)], 1);
        if (HealthPoint <= 0)
        {
            Dead();
            return;
        }
        if (Clock.Time - lastGetHit > HitGap)
        {
            HealthPoint -= 1;
            lastGetHit = (float)Clock.Time;
        }
        isGettingHit = true;
        GameUtility.Shake(T, 0.1f, 2f, 0.02f);
        CameraController.Instance?.ShakeCam(2, 0.1f, 0.5f);
        rotation = 2 * dangleAngle;
        speed = 2 * dangleSpeed;
    }

    public void Dead()
    {
        if (isDead) return;
        isDead = true;
        CameraController.Instance?.ShakeCam(5, 0.1f, 0.5f);
        var at = T.Position;
        EffectSpawner.Instance?.Show(BurstEffect, at);
        var drop = (chestTransform ?? T).Position;
        var amount = coin;
        Node.SetActive(false);
        ObjectSpawner.Instance?.Get(ChestTemplate, node => node.GetComponent<AdRewardChestObject>()?.SetUp(amount, drop));
    }

    protected override void Update()
    {
        if (!isVisible || isDead) return;
        var dt = Clock.DeltaTime;
        defaultPos.X += velocity * dt;
        rotation = MoveTowards(rotation, dangleAngle, dangleAngle * dt * 0.5f);
        speed = MoveTowards(speed, dangleSpeed, dangleSpeed * dt * 0.5f);
        if (chestTransform is not null) chestTransform.LocalRotation = MathF.Sin(a) * rotation;
        a += speed * MathF.PI;
        if (isGettingHit)
        {
            if (Clock.Time - lastGetHit > HitCalm) isGettingHit = false;
            return;
        }
        hoverVector.Y = MathF.Sin(a2) * hoverRatio;
        T.LocalPosition = defaultPos + hoverVector;
        a2 += hoverSpeed * MathF.PI;
    }

    static float MoveTowards(float value, float target, float step) =>
        MathF.Abs(target - value) <= step ? target : value + MathF.Sign(target - value) * step;
}
