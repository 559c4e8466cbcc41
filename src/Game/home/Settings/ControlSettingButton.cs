using Engine.UI;
using Localization;
using UIHandler;

/// <summary>The button that steps through the control schemes and names the chosen one.</summary>
public sealed class ControlSettingButton : Component
{
    public StateHandler? button;
    public Action<ControlType>? onTriggered;
    public ControlType type;
    public Label? typeText;

    public void SetUp(Action<ControlType>? onTriggered, ControlType type)
    {
        this.onTriggered = onTriggered;
        this.type = type;
        UpdateView();
    }

    /// <summary>Bound to the button: the next scheme, round again after the last.</summary>
    public void Trigger()
    {
        type = (ControlType)(((int)type + 1) % Enum.GetValues<ControlType>().Length);
        UpdateView();
        onTriggered?.Invoke(type);
    }

    public void UpdateView()
    {
        button?.SetState(type == ControlType.Gesture ? StateHandler.StatusState.Unlock : StateHandler.StatusState.Lock);
        if (typeText is not null) typeText.Text = LocalizationHandler.GetText(string.Format("Pause/ControlType{0}", type), typeText, "");
    }
}
