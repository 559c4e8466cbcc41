namespace Engine.Scenes;

/// <summary>A scene registered by address: C# that creates its root nodes.</summary>
public sealed class SceneTemplate(string address, Action build)
{
    public string Address { get; } = address;
    internal Action Build { get; } = build;

    /// <summary>Work done before the scene can be activated, such as baking its art.</summary>
    public Func<Task>? Preload { get; init; }
}
