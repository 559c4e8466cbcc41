using Engine.Rendering;

/// <summary>Tells the object's <see cref="IOnVisible"/> when its renderer comes into view or leaves it.</summary>
public sealed class VisibleListenner : Component
{
    /// <summary>While false, no visibility is reported; the run switches it.</summary>
    public static bool VISIBLE_CHECK;

    static VisibleListenner() => Statics.OnReset(() => VISIBLE_CHECK = false);

    public IOnVisible? listenner;
    Renderer? watched;
    // Made once: pooled objects are switched on and off many times in a fight.
    Action<bool>? onVisibility;
    Action? firstReport;

    protected override void OnEnable()
    {
        listenner = Node.GetComponentInParent<IOnVisible>();
        watched = Node.GetComponent<Renderer>();
        if (watched is not null) watched.VisibilityChanged += onVisibility ??= OnRendererVisibility;
        CallAfter(0.5f, firstReport ??= FirstReport);
    }

    protected override void OnDisable()
    {
        listenner = null;
        CancelCalls();
        if (watched is not null) watched.VisibilityChanged -= onVisibility;
        watched = null;
    }

    protected override void OnDestroy() => listenner = null;

    void FirstReport()
    {
        if (!VISIBLE_CHECK || listenner is null) return;
        bool visible;
        try
        {
            visible = (watched ?? throw new InvalidOperationException("no renderer")).IsVisible;
        }
        catch (Exception)
        {
            visible = true;
        }
        listenner.OnVisible(visible);
    }

    void OnRendererVisibility(bool visible)
    {
        if (VISIBLE_CHECK && listenner is not null) listenner.OnVisible(visible);
    }
}
