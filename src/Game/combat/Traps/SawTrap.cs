/*
 * Drives a blade trap that sways, hurts the train on contact and can be shot down. While enabled
 * it is registered with the update slicer, whose batch calls spin and sway the blades and carry
 * the collider along. Contact leads through Impact to the victim's GetHit, while the trap's own
 * GetHit takes the guns' damage until its health runs out. SetUp must run before each use, since
 * it restores the health that both GetHit and IsDead test.
 */
using Effect;
using Engine.Audio;
using Engine.Physics;

/// <summary>
/// Spinning blades across the track: touching them costs the train a share of its health, and the guns can
/// shoot the trap to pieces.
/// </summary>
public sealed class SawTrap : TrapBase, ITarget, IOnVisible, IBatchUpdate, ITriggerListener
{
    const float FeedbackGap = 0.2f;
    const int NumberEffect = 10;

    public Node[] blades = [];
    public float rot = 10;
    public float moveSpeed = 3;
    /// <summary>Half the sideways travel of the blades.</summary>
    public float moveRadius;
    public BoxCollider? bc;
    public Vector3 axis = new(0, 0, 1);
    public bool isVisible;
    /// <summary>
    /// Negative infinity lets the first hit pass the gap test at whatever time it comes.
    /// </summary>
    public float lastGetHit = float.NegativeInfinity;
    public AudioClip[] hitSFXs = [];
    public float a;
    /// <summary>The x is written by the motion; the height comes from the template.</summary>
    public Vector2 pos;

    protected override void OnEnable() =>
        UpdateSlicer.Instance?.RegisterSlicedUpdate(this, UpdateSlicer.UpdateMode.Auto, UpdateSlicer.UpdateMode.None);

    protected override void OnDisable() => UpdateSlicer.Instance?.DeregisterSlicedUpdate(this);

    protected override void OnDestroy() => UpdateSlicer.Instance?.DeregisterSlicedUpdate(this);

    /// <summary>
    /// The parameter hides the field of the same name: it places the node, while the blades keep
    /// the field's height in local space.
    /// </summary>
    public override void SetUp(Vector2 pos, int healthPoint, int coin)
    {
        bc = Node.GetComponent<BoxCollider>();
        base.SetUp(pos, healthPoint, coin);
    }

    public void OnVisible(bool isVisible) => this.isVisible = isVisible;

    public void BatchUpdate()
    {
        if (!isVisible) return;
        foreach (var blade in blades)
        {
            blade.LocalRotation += rot * axis.Z * Clock.DeltaTime;
            var x = MathF.Sin(a) * moveRadius;
            blade.LocalPosition = new Vector3(x, pos.Y, 0);
            if (bc is not null) bc.Offset = new Vector2(x, pos.Y);
            // Advances per blade and per call, not by time, so blades in one pass sit at
            // successive phases. At moveSpeed 3 a step is 0.03π, about 67 steps to a full sway.
            a += moveSpeed * MathF.PI / 100;
        }
    }

    public void BatchFixedUpdate() { }

    public void OnTriggerExit(Collider other) { }

    Node ITarget.GetTransform() => Node;

    public Node GetMidTransform() => Node;

    public Vector3 GetPosition() => Node.LocalPosition;

    public bool IsDead() => HealthPoint <= 0;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag != GameUtility.PLAYER_TAG || other.Node.GetComponent<ITarget>() is not { } target) return;
        Impact(target);
    }

    /// <summary>One strike on what touched the blades.</summary>
    public void Impact(ITarget target)
    {
        // With baseDamage 20, a victim at 55 health loses 11, and one at 4 loses 0 through
        // truncation. A target without points is still hit, for 0.
        var damage = target is PointBase victim ? DamageFor(victim) : 0;
        target.GetHit(this, damage, this);
    }

    public void GetHit(PointBase? attacker, int damage, IDamageDealer? dealer)
    {
        // Hits after the health is spent are dropped, so the wreck effect and onDie come once per
        // set-up.
        if (HealthPoint <= 0) return;
        foreach (var blade in blades) Shake(blade);
        // Limits only the number and sound: of hits at 0, 0.1 and 0.25 seconds the second shows
        // nothing but still costs health.
        if (Clock.Time - lastGetHit > FeedbackGap)
        {
            ShowNumber(damage, dealer);
            PlayHit(hitSFXs);
            lastGetHit = (float)Clock.Time;
        }
        HealthPoint -= damage;
        if (HealthPoint > 0) return;
        Destroy();
        Die();
    }

    /// <summary>The damage number over whoever dealt it, scattered a little upwards.</summary>
    public static void ShowNumber(int damage, IDamageDealer? dealer)
    {
        if (dealer is null || EffectSpawner.Instance is not { } effects) return;
        var from = dealer.GetTransform().Position;
        var r = Rng.Shared.InsideUnitCircle();
        var at = new Vector3(from.X + r.X / 3, from.Y + MathF.Abs(r.Y / 3), 0);
        effects.Get(NumberEffect, e => e.Active(at, string.Format("-{0}", damage)));
    }

    public static void PlayHit(AudioClip[] clips)
    {
        if (clips.Length > 0) Sound.Controller.Instance?.PlayOneShot(clips[Rng.Shared.Range(0, clips.Length)], 0.3f);
    }
}
