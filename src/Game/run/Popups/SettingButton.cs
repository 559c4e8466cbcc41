using UIHandler;

/// <summary>An on/off switch of a setting: pressing it flips the state, shows it and reports it.</summary>
public sealed class SettingButton : Component
{
    public Action<bool>? onTriggered;
    public bool isTriggered;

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

    void UpdateView()
    {
        var state = isTriggered ? StateHandler.StatusState.Unlock : StateHandler.StatusState.Lock;
        foreach (var handler in Node.GetComponentsInChildren<StateHandler>(true)) handler.SetState(state);
    }
}
