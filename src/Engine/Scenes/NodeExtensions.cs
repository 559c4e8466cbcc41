namespace Engine.Scenes;

/// <summary>The cheap, null-safe test of whether an object still exists.</summary>
public static class NodeExtensions
{
    public static bool Exists(this Node? node) => node is not null && !node.IsDestroyed;
    public static bool Exists(this Component? component) => component is not null && !component.IsDestroyed;
}
