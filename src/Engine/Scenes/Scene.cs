namespace Engine.Scenes;

/// <summary>A loaded scene: its root nodes. The persistent scene holds what survives scene loads.</summary>
public sealed class Scene
{
    readonly List<Node> roots = [];

    internal Scene(string name) => Name = name;

    public string Name { get; }

    /// <summary>True once built and activated; nodes of a scene that is still being built stay inactive.</summary>
    public bool IsLoaded { get; internal set; }

    public IReadOnlyList<Node> Roots => roots;

    internal void AddRoot(Node node) => roots.Add(node);
    internal void RemoveRoot(Node node) => roots.Remove(node);
    internal int IndexOfRoot(Node node) => roots.IndexOf(node);

    /// <summary>Finds the first component of the type in the scene, depth first over the roots.</summary>
    public T? Find<T>(bool includeInactive = false) where T : class
    {
        foreach (var root in roots)
            if (root.GetComponentInChildren<T>(includeInactive) is { } found) return found;
        return null;
    }

    public override string ToString() => Name;
}
