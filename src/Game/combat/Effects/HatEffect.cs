using Engine.Animation;
using Engine.Audio;
using Engine.Rendering;

/// <summary>
/// A piece knocked off an enemy (its hard hat, its armour plate): it flies off along x, drops along its curve and
/// spins, and after three seconds hides itself, which hands it back to the object spawner.
/// </summary>
public sealed class HatEffect : Component
{
    /// <summary>Seconds a piece flies before it hides.</summary>
    public const float LifeTime = 3f;

    /// <summary>Units a second along x.</summary>
    public float moveSpeed = 1f;

    /// <summary>Degrees turned each physics step about the view axis.</summary>
    public float rotateSpeed = 1f;

    /// <summary>Height offset by elapsed seconds.</summary>
    public Curve dropCurve = Curve.Constant(0f);

    public SpriteRenderer? sr;
    public AudioClip? breakSFX;
    public float defaultY;

    /// <summary>Seconds since the piece was set up.</summary>
    public float a;

    /// <summary>Where the next step puts the piece.</summary>
    public Vector3 pos;

    public void SetUp(Vector3 pos, Sprite? sprite)
    {
        if (sr is not null) sr.Sprite = sprite;
        a = 0f;
        Node.Position = pos;
        this.pos = pos;
        defaultY = pos.Y;
        Node.SetActive(true);
        Sound.Controller.Instance?.PlayOneShot(breakSFX, 1f);
    }

    protected override void FixedUpdate()
    {
        var dt = Clock.FixedDeltaTime;
        a += dt;
        Node.LocalPosition = pos;
        pos.X += moveSpeed * dt;
        pos.Y = defaultY + dropCurve.Evaluate(a);
        Node.LocalRotation += rotateSpeed;
        if (a >= LifeTime) Node.SetActive(false);
    }
}
