namespace Engine.Animation;

/// <summary>Something whose opacity a clip can fade, such as a group of interface elements.</summary>
public interface IAlphaTarget
{
    float Alpha { get; set; }
}
