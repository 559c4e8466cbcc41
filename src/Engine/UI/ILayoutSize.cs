namespace Engine.UI;

/// <summary>Something with a size it would like, which a <see cref="ContentSizeFitter"/> on its node applies.</summary>
public interface ILayoutSize
{
    Vector2 PreferredSize { get; }
}
