using Engine.UI;
using UIHandler;

/// <summary>An on/off switch of a setting: pressing it flips the state, shows it and reports it.</summary>
public sealed class SettingButton : Component
{
    /// <summary>Where the knob sits when the switch is on; off is the mirror image.</summary>
    public static readonly Vector2 OnPosition = new(50, -60);

    public List<ImageStateHandler> icons = [];
    public RectTransform? switchTransform;
    public bool isTriggered;
    public Action<bool>? onTriggered;

    public void SetUp(Action<bool>? onTriggered, bool isTriggered)
    {
        this.onTriggered = onTriggered;
        this.isTriggered = isTriggered;
        UpdateView();
    }

    /// <summary>Bound to the switch's click.</summary>
    public void Trigger()
    {
        isTriggered = !isTriggered;
        UpdateView();
        onTriggered?.Invoke(isTriggered);
    }

    public void UpdateView()
    {
        var state = isTriggered ? StateHandler.StatusState.Unlock : StateHandler.StatusState.Lock;
        foreach (var icon in icons) icon.SetState(state);
        if (switchTransform is not null) switchTransform.AnchoredPosition = isTriggered ? OnPosition : OnPosition with { X = -OnPosition.X };
    }
}
