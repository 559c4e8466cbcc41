namespace Engine.UI;

/// <summary>Something whose opacity an animator can fade, such as a canvas group.</summary>
public interface IAlphaTarget
{
    float Alpha { get; set; }
}

/// <summary>Something an animator can tint and fade, such as an image or a label.</summary>
public interface IColorTarget : IAlphaTarget
{
    Color Color { get; set; }
}
