namespace Engine.UI;

/// <summary>
/// Makes a node clickable. It needs no graphic of its own: any raycast target on the node or below it takes
/// the pointer. <see cref="StateChanged"/> is the hook for press feedback (a squash, a sound); a
/// <see cref="TintTarget"/> is tinted by <see cref="Tint"/> if one is set.
/// </summary>
public class Button : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerEnterHandler, IPointerExitHandler
{
    bool interactable = true;
    bool down, inside;

    /// <summary>Runs on a click; templates bind with <c>OnClick = { panel.Close }</c>.</summary>
    public UiEvent OnClick { get; } = new();

    public bool Interactable
    {
        get => interactable;
        set
        {
            interactable = value;
            Refresh();
        }
    }

    /// <summary>Whether a click would count now: interactable, enabled and not in a locked canvas group.</summary>
    public bool IsInteractable => interactable && IsActiveAndEnabled && CanvasGroup.AllowsInteraction(Node);

    public ButtonState State { get; private set; }

    /// <summary>Raised when the state changes, for press feedback.</summary>
    public event Action<Button, ButtonState>? StateChanged;

    public Graphic? TintTarget { get; set; }

    /// <summary>Colours for the target by state; the target keeps its own alpha, so it can still be faded.</summary>
    public ButtonTint? Tint { get; set; }

    void IPointerDownHandler.OnPointerDown(PointerEventData e)
    {
        down = true;
        Refresh();
    }

    void IPointerUpHandler.OnPointerUp(PointerEventData e)
    {
        down = false;
        Refresh();
    }

    void IPointerEnterHandler.OnPointerEnter(PointerEventData e)
    {
        inside = true;
        Refresh();
    }

    void IPointerExitHandler.OnPointerExit(PointerEventData e)
    {
        inside = false;
        Refresh();
    }

    void IPointerClickHandler.OnPointerClick(PointerEventData e)
    {
        if (!IsInteractable) return;
        e.Used = true;
        OnClick.Invoke();
    }

    /// <summary>Clicks as if the player had; for keys, tools and tests.</summary>
    public void Click()
    {
        if (IsInteractable) OnClick.Invoke();
    }

    // A canvas group can lock the button at any time, so the state is checked every frame.
    protected override void LateUpdate() => Refresh();

    internal override void EngineDisabled()
    {
        down = inside = false;
        Refresh();
    }

    void Refresh()
    {
        var locked = !interactable || (IsActiveAndEnabled && !CanvasGroup.AllowsInteraction(Node));
        var state = locked ? ButtonState.Disabled
            : down && inside ? ButtonState.Pressed
            : inside ? ButtonState.Highlighted
            : ButtonState.Normal;
        if (state == State) return;
        State = state;
        if (TintTarget is { } target && Tint is { } tint) target.Color = tint.For(state) with { A = target.Color.A };
        try { StateChanged?.Invoke(this, state); }
        catch (Exception e) { Log.Error(e, $"State listener of {this}"); }
    }
}
