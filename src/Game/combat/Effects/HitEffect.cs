using Engine.UI;

/// <summary>
/// The red flash over the whole screen when the train or its crew is hit: one pulse of its image's alpha, up to
/// <see cref="toA"/> and back, over <see cref="speed"/> frames. A hit during a pulse lengthens it a little.
/// </summary>
public sealed class HitEffect : UI.Panel
{
    public static HitEffect? Instance { get; private set; }

    static HitEffect() => Statics.OnReset(() => Instance = null);

    /// <summary>The phase a further hit takes back from a running pulse.</summary>
    public const float Lengthen = MathF.PI / 10f;

    public Image? img;

    /// <summary>Peak alpha of a pulse.</summary>
    public float toA = 0.6f;

    /// <summary>Frames in one pulse.</summary>
    public float speed = 17f;

    /// <summary>Phase of the pulse in radians, from 0 to π.</summary>
    public float a;

    public bool isProcessing;

    public CancellationTokenSource? cancellation;

    public override void PostInit() => Instance = this;

    public void SetUp()
    {
        Active();
        if (isProcessing)
        {
            a = MathF.Max(0f, a - Lengthen);
            return;
        }
        a = 0f;
        isProcessing = true;
        Pulse(cancellation?.Token ?? CancellationToken.None).Forget();
    }

    /// <summary>Shows the flash without taking the back key or counting as an open screen.</summary>
    public override void Active()
    {
        Node.SetActive(true);
        UI.PanelManager.Instance?.Register(this);
    }

    async Task Pulse(CancellationToken token)
    {
        try
        {
            var c = (img?.Color ?? Color.White).WithAlpha(0f);
            while (a < MathF.PI)
            {
                // Each frame shows the alpha of the frame before: the first frame is clear.
                if (img is not null) img.Color = c;
                c = c.WithAlpha(MathF.Sin(a) * toA);
                a += MathF.PI / speed;
                await Wait.NextFrame(token);
            }
            Deactive();
        }
        finally
        {
            // A pulse cut short by the panel switching off must not block the next one.
            isProcessing = false;
        }
    }

    protected override void OnEnable() => cancellation = new CancellationTokenSource();

    protected override void OnDisable()
    {
        cancellation?.Cancel();
        cancellation = null;
    }

    protected override void OnDestroy() => CancellationExtensions.CancelAndDispose(ref cancellation);
}
