/*
 * Takes damage hit by hit, stepping its sprite towards the most damaged look, and hides its node
 * when health runs out. GetHit first gives rate-limited feedback, then, if the wall is vulnerable,
 * lowers health, updates the look and either calls Destroy or shakes. OnEnable refills a spent
 * wall, so a hidden one can be used again.
 */
using Engine.Audio;
using Engine.Physics;
using Engine.Rendering;

/// <summary>A brick wall on the track: it crumbles through its looks as it loses health and bursts at zero.</summary>
public sealed class BrickWall : PointBase, ITarget
{
    const float FeedbackGap = 0.2f;

    public float lastGetHit;
    public AudioClip[] hitSFXs = [];
    public SpriteRenderer? sr;

    /// <summary>Element 0 the most damaged look.</summary>
    public Sprite[] stateSprites = [];
    public bool isVulneralble = true;
    public int state = 2;

    /// <summary>The health a pooled wall comes back with; the template's, since no flow sets walls up.</summary>
    public int templateHealth;

    protected override void OnEnable()
    {
        // Only a spent wall is refilled; one that still has health keeps it and its look. A
        // templateHealth of zero turns the refill off.
        if (templateHealth > 0 && HealthPoint <= 0)
        {
            defaultHealthPoint = templateHealth;
            HealthPoint = templateHealth;
            state = Math.Max(0, stateSprites.Length - 1);
            if (sr is not null && stateSprites.Length > 0) sr.Sprite = stateSprites[state];
        }
    }

    public Node GetTransform() => Node;

    public Node GetMidTransform() => Node;

    public Vector3 GetPosition() => Node.Position;

    public bool IsDead() => HealthPoint <= 0;

    float Height => sr?.Size.Y ?? 0f;

    public void SetUp(int healthPoint, float height)
    {
        defaultHealthPoint = healthPoint;
        HealthPoint = healthPoint;
        if (sr is not null) sr.Size = new Vector2(sr.Size.X, height);
        if (Node.GetComponent<BoxCollider>() is { } box)
        {
            box.Size = new Vector2(box.Size.X, height);
            // Raises the box by half its height so its bottom edge stays at the node's origin:
            // height 4 gives offset 2.
            box.Offset = new Vector2(0f, height * 0.5f);
        }
        // Activated last, so an OnEnable triggered here finds the new health and, if it is
        // positive, leaves it alone.
        Node.SetActive(true);
    }

    public void GetHit(PointBase? attacker, int damage, IDamageDealer? dealer)
    {
        // Comes before the vulnerability check, so an invulnerable wall still shows the damage
        // number and plays the hit sound.
        if (Clock.Time - lastGetHit > FeedbackGap) Feedback(damage, dealer);
        if (!isVulneralble) return;
        HealthPoint -= damage;
        // With 90 health and three sprites, state 2 gives way below 60 and state 1 below 30. One
        // hit moves at most one look, however large the damage.
        if (stateSprites.Length > 0 && state > 0 && HealthPoint < defaultHealthPoint * state / stateSprites.Length)
        {
            state--;
            if (sr is not null) sr.Sprite = stateSprites[state];
        }
        if (HealthPoint <= 0)
        {
            Destroy();
            return;
        }
        CameraController.Instance?.ShakeCam(4f, 0.1f, 0.4f);
        GameUtility.Shake(Node, 0.1f, 0.1f, 0.05f);
    }

    void Feedback(int damage, IDamageDealer? dealer)
    {
        var size = sr?.Size ?? Vector2.One;
        if (Effect.EffectSpawner.Instance is { } effects)
        {
            var from = dealer?.GetTransform().Position ?? Node.Position;
            var r = Rng.Shared.InsideUnitCircle();
            var at = new Vector3(from.X + r.X / 3f, from.Y + MathF.Abs(r.Y / 3f) + Height * 0.5f, from.Z);
            effects.Get(10, e => e.Active(at, string.Format("-{0}", damage)));
            var position = Node.Position;
            effects.Get(20, e => e.Active(position, size));
        }
        if (hitSFXs.Length > 0) Sound.Controller.Instance?.PlayOneShot(hitSFXs[Rng.Shared.Range(0, hitSFXs.Length)], 0.3f);
        lastGetHit = (float)Clock.Time;
    }

    public void Destroy()
    {
        CameraController.Instance?.ShakeCam(9f, 0.2f, 1f);
        var size = sr?.Size ?? Vector2.One;
        var position = Node.Position;
        Effect.EffectSpawner.Instance?.Get(21, e => e.Active(position, size));
        Node.SetActive(false);
        // Raised last, when the node has already been deactivated.
        onDie?.Invoke(this);
    }
}
