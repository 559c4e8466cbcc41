using Engine.UI;

/// <summary>
/// While a tutorial step runs, only the controls it points at take the pointer: a layer over the whole interface
/// that catches every touch except those on the focused controls, which pass through to them. With no control
/// focused it catches all. Off, it lets everything through.
/// </summary>
public sealed class TutorialFocus : Graphic
{
    /// <summary>The layer of the loaded scene, set when it wakes.</summary>
    public static TutorialFocus? Instance { get; private set; }

    readonly List<RectTransform> targets = [];
    bool focusing;

    static TutorialFocus() => Statics.OnReset(() => Instance = null);

    public TutorialFocus() => Color = Color.Clear;

    public IReadOnlyList<RectTransform> Targets => targets;

    /// <summary>Whether a step holds the pointer.</summary>
    public bool IsFocusing => focusing;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>Only these controls (and what lies inside them) take the pointer from now on.</summary>
    public void Focus(params RectTransform?[] controls)
    {
        targets.Clear();
        foreach (var control in controls)
            if (control is not null) targets.Add(control);
        focusing = true;
    }

    /// <summary>Every control takes the pointer again.</summary>
    public void Release()
    {
        targets.Clear();
        focusing = false;
    }

    /// <summary>Whether a picture point would reach the interface below: it lies on a focused control that is shown.</summary>
    public bool LetsThrough(Vector2 screen)
    {
        foreach (var target in targets)
            if (target.Exists() && target.Node.ActiveInHierarchy && target.ContainsScreenPoint(screen)) return true;
        return false;
    }

    protected override bool ContainsLocal(Vector2 local) => focusing && !LetsThrough(RectTransform.LocalToScreenPoint(local));

    protected override void OnPaint(in GraphicPainter painter) { }
}
