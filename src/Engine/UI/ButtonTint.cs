namespace Engine.UI;

/// <summary>Colours a button gives its target graphic in each state (alpha is ignored).</summary>
public readonly record struct ButtonTint(Color Normal, Color Highlighted, Color Pressed, Color Disabled)
{
    /// <summary>A gentle default: a touch darker under the mouse, darker when pressed, grey when disabled.</summary>
    public static readonly ButtonTint Default = new(
        Color.White, new Color(0.92f, 0.92f, 0.92f), new Color(0.75f, 0.75f, 0.75f), new Color(0.55f, 0.55f, 0.55f));

    public Color For(ButtonState state) => state switch
    {
        ButtonState.Highlighted => Highlighted,
        ButtonState.Pressed => Pressed,
        ButtonState.Disabled => Disabled,
        _ => Normal,
    };
}
