namespace Engine.Text;

/// <summary>Where lines sit across the width of a text block.</summary>
public enum TextAlign : byte
{
    Left,
    Center,
    Right,
}
