namespace Engine.Text;

/// <summary>Where the lines of a text block sit within its height.</summary>
public enum VerticalAlign : byte
{
    Top,
    Middle,
    Bottom,
}
