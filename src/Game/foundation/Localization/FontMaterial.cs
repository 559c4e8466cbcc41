namespace Localization;

/// <summary>A style of a font: outline and shadow. Its name holds the word that picks it ("Outline", "Plain").</summary>
public sealed class FontMaterial : DataAsset
{
    public Color outlineColor = Engine.Text.TextStyle.Ink;
    public float outlineWidth = 4;
    public Color shadowColor = Engine.Text.TextStyle.Ink;
    public Vector2 shadowOffset = new(0, 3);

    /// <summary>The style applied to a text style.</summary>
    public Engine.Text.TextStyle Apply(Engine.Text.TextStyle style, FontAsset font) => style with
    {
        Families = font.families,
        Weight = font.weight,
        OutlineColor = outlineColor,
        OutlineWidth = outlineWidth,
        ShadowColor = shadowColor,
        ShadowOffset = shadowOffset,
    };
}
