using Engine.Animation;
using Engine.Audio;
using Engine.Particles;
using Engine.Rendering;

/// <summary>
/// The burst of two guns merging on the table: both pictures slide together from either side and vanish in the
/// particles. Busy while its particles play.
/// </summary>
public sealed class MergeEffect : Effect.EffectAbstract
{
    public const string MergeTrigger = "Merge";

    public ParticleSystem? ps;
    public AudioClip[]? clip;
    public float soundVol = 1f;
    public SpriteRenderer? gunLeftSR, gunRightSR;
    public Animator? anim;

    /// <summary>How far out the two pictures start, and how long they take to meet, in real seconds.</summary>
    public float spread = 1.6f, meetTime = 0.22f;

    float elapsed = float.MaxValue;

    public override Effect.EffectAbstract Active(Vector3 pos, Sprite gunLeft, Sprite gunRight)
    {
        anim ??= GetComponent<Animator>();
        anim?.SetTrigger(MergeTrigger);
        Node.Position = pos;
        if (gunLeftSR is not null) gunLeftSR.Sprite = gunLeft;
        if (gunRightSR is not null) gunRightSR.Sprite = gunRight;
        elapsed = 0;
        Slide();
        Start(showGuns: true);
        return this;
    }

    public override Effect.EffectAbstract Active(Vector3 pos)
    {
        Node.Position = pos;
        elapsed = float.MaxValue;
        Start(showGuns: false);
        return this;
    }

    void Start(bool showGuns)
    {
        gunLeftSR?.Node.SetActive(showGuns);
        gunRightSR?.Node.SetActive(showGuns);
        SetActive();
        ps?.Play();
        PlayRandom(clip, soundVol);
    }

    protected override void Update()
    {
        if (elapsed > meetTime) return;
        elapsed += Clock.RealDeltaTime;
        Slide();
    }

    /// <summary>The pictures close in and shrink; once met they are gone.</summary>
    void Slide()
    {
        var k = Math.Clamp(elapsed / meetTime, 0, 1);
        var x = spread * (1 - k * k);
        var s = 1 - 0.5f * k;
        Place(gunLeftSR, -x, s);
        Place(gunRightSR, x, s);
        if (k < 1) return;
        gunLeftSR?.Node.SetActive(false);
        gunRightSR?.Node.SetActive(false);
    }

    static void Place(SpriteRenderer? sr, float x, float s)
    {
        if (sr is null) return;
        sr.Node.LocalPosition = new Vector3(x, 0, sr.Node.LocalPosition.Z);
        sr.Node.LocalScale = new Vector3(s, s, 1);
    }

    public override bool IsUsing() => ps is not null && ps.IsPlaying;
}
