/*
 * Maps each state to one of three label colours and reaches the label through one lazy lookup that
 * its methods share.
 */
using Engine.UI;

namespace UIHandler;

/// <summary>A label whose colour follows the state: locked, current, and unlocked (also for special).</summary>
public sealed class TextStateHandler : StateHandler
{
    public Label? text;
    public Color lockColor = Color.Hex("#8a8499"), unlockColor = Color.White, currentColor = Color.Hex("#ffe680");

    public override void SetState(StatusState status) => GetText().Color = status switch
    {
        StatusState.Lock => lockColor,
        StatusState.Current => currentColor,
        _ => unlockColor,
    };

    public override void SetColor(Color c) => GetText().Color = c;

    public override Color GetColor() => GetText().Color;

    public void SetText(string value) => GetText().Text = value;

    /// <summary>
    /// Searches this node only while the field is null, then keeps the label; a node without one
    /// throws.
    /// </summary>
    Label GetText() => text ??= GetComponent<Label>() ?? throw new InvalidOperationException($"{this} has no label");
}
