using Engine.Rendering;

namespace Engine.Text;

/// <summary>
/// A piece of laid-out text: shaped with its style's fonts, wrapped and aligned in its box, shrunk to fit
/// when asked, and drawn as outlined glyph quads from the shared atlas. Layout reruns only when the text,
/// style or box change, and reuses its buffers, so a number that changes every frame allocates nothing.
/// </summary>
public sealed partial class TextBlock
{
    readonly Markup markup = new();
    readonly ShapedText shaped = new();
    readonly TextLayout layout = new();
    string? text = "";
    TextStyle style = TextStyle.Default;
    Vector2 box;
    bool wrap, richText = true, reshape = true, relayout = true;
    float minSize, appliedSize;
    Func<string, Sprite?>? inlineSprites;
    FontSet? fonts;

    public TextBlock() { }

    public TextBlock(string text, TextStyle? style = null)
    {
        Text = text;
        if (style is not null) Style = style;
    }

    public string Text
    {
        // A number shown with SetNumber becomes a string only when asked for.
        get => text ??= numberPrefix + number.ToString(System.Globalization.CultureInfo.InvariantCulture);
        set
        {
            value ??= "";
            if (value == text) return;
            text = value;
            reshape = true;
        }
    }

    long number;
    string numberPrefix = "";

    /// <summary>
    /// Shows a whole number after a short prefix (such as "+"), as <see cref="Text"/> of the prefix and the number's
    /// invariant digits would, without making a string of it.
    /// </summary>
    public void SetNumber(long value, string prefix = "")
    {
        if (text is null && value == number && prefix == numberPrefix) return;
        number = value;
        numberPrefix = prefix;
        text = null;
        reshape = true;
    }

    public TextStyle Style
    {
        get => style;
        set
        {
            if (ReferenceEquals(value, style)) return;
            if (!value.SameFonts(style))
            {
                fonts = null;
                reshape = true;
            }
            else if (value.Size != style.Size || value.LineSpacing != style.LineSpacing || value.Align != style.Align ||
                     value.VerticalAlign != style.VerticalAlign || value.LetterSpacing != style.LetterSpacing) relayout = true;
            style = value;
        }
    }

    /// <summary>The layout box in text pixels: a positive width wraps (with <see cref="Wrap"/>) and bounds shrinking, a positive height bounds shrinking.</summary>
    public Vector2 Box { get => box; set => Set(ref box, value); }

    /// <summary>Whether lines wrap within the width of <see cref="Box"/>.</summary>
    public bool Wrap { get => wrap; set => Set(ref wrap, value); }

    /// <summary>When above 0, the size shrinks (down to this) until the text fits <see cref="Box"/>.</summary>
    public float MinSize { get => minSize; set => Set(ref minSize, value); }

    /// <summary>Whether colour and sprite markup is read; off for what a player types.</summary>
    public bool RichText
    {
        get => richText;
        set
        {
            if (value == richText) return;
            richText = value;
            reshape = true;
        }
    }

    /// <summary>Resolves <c>&lt;sprite name="coin"&gt;</c> to a picture drawn in the line, as high as the line.</summary>
    public Func<string, Sprite?>? InlineSprites
    {
        get => inlineSprites;
        set
        {
            if (value == inlineSprites) return;
            inlineSprites = value;
            reshape = true;
        }
    }

    /// <summary>The size actually used after shrinking.</summary>
    public float AppliedSize
    {
        get
        {
            EnsureLayout();
            return appliedSize;
        }
    }

    /// <summary>The fonts of the style.</summary>
    public FontSet Fonts => fonts ??= FontSet.For(style);

    public int LineCount
    {
        get
        {
            EnsureLayout();
            return layout.LineCount;
        }
    }

    /// <summary>Size of the laid-out text in pixels, without outline and shadow.</summary>
    public Vector2 Measure()
    {
        EnsureLayout();
        return layout.Size;
    }

    void Set<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value)) return;
        field = value;
        relayout = true;
    }
}
