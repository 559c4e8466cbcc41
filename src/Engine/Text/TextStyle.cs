namespace Engine.Text;

/// <summary>
/// How a text looks: the font families to draw with (in order of preference, each glyph from the first that has it),
/// size and colours in text pixels, the heavy outline and drop shadow, spacing and alignment.
/// </summary>
public sealed record TextStyle
{
    /// <summary>The outline colour of the game's type, the same as the art's outlines.</summary>
    public static readonly Color Ink = Color.Hex("#2a1a33");

    /// <summary>The game's heavy outlined white type.</summary>
    public static readonly TextStyle Default = new();

    public IReadOnlyList<string> Families { get; init; } = FontFamilies.Default;

    /// <summary>Font weight, 100 to 900; the nearest installed weight of each family is used.</summary>
    public int Weight { get; init; } = 900;

    /// <summary>Height of the em in text pixels.</summary>
    public float Size { get; init; } = 40f;

    public Color Color { get; init; } = Color.White;
    public Color OutlineColor { get; init; } = Ink;

    /// <summary>How far the outline reaches beyond the glyph, in pixels; 0 draws none.</summary>
    public float OutlineWidth { get; init; } = 4f;

    /// <summary>Colour of the drop shadow; fully transparent draws none.</summary>
    public Color ShadowColor { get; init; } = Ink;

    /// <summary>Offset of the shadow in text pixels, y down.</summary>
    public Vector2 ShadowOffset { get; init; } = new(0f, 3f);

    /// <summary>Multiplies the distance from one line to the next.</summary>
    public float LineSpacing { get; init; } = 1f;

    public TextAlign Align { get; init; } = TextAlign.Center;
    public VerticalAlign VerticalAlign { get; init; } = VerticalAlign.Middle;

    /// <summary>Extra space after each character, in text pixels.</summary>
    public float LetterSpacing { get; init; }

    /// <summary>The same style without outline and shadow.</summary>
    public TextStyle Plain => this with { OutlineWidth = 0, ShadowColor = Color.Clear };

    internal bool SameFonts(TextStyle other) =>
        Weight == other.Weight && (ReferenceEquals(Families, other.Families) || Families.SequenceEqual(other.Families));
}
