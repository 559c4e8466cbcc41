namespace Engine.Animation;

/// <summary>Something whose colour a clip can animate, such as an interface graphic.</summary>
public interface IColorTarget
{
    Color Color { get; set; }
}
