namespace Engine.Animation;

/// <summary>Something a clip can tint as well as fade, such as an interface image or label.</summary>
public interface IColorTarget : IAlphaTarget
{
    Color Color { get; set; }
}
