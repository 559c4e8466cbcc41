namespace Engine.Scenes;

public sealed partial class Node
{
    /// <summary>Adds a component; it wakes and is enabled at once when the node is active.</summary>
    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    /// <summary>Adds a component built by the caller, for templates with initialisers.</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        if (component.Node is not null) throw new InvalidOperationException("A component belongs to one node");
        component.Attach(this);
        components.Add(component);
        if (activeInHierarchy) component.OnNodeActivated();
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        for (var i = 0; i < components.Count; i++)
            if (components[i] is T t && !components[i].IsDestroyed) return t;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public void GetComponents<T>(List<T> results) where T : class
    {
        foreach (var c in components)
            if (c is T t && !c.IsDestroyed) results.Add(t);
    }

    /// <summary>The first component of the type on this node or below it, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchy && Scene is { IsLoaded: true }) return null;
        if (GetComponent<T>() is { } own) return own;
        foreach (var child in children)
        {
            if (!includeInactive && !child.activeSelf) continue;
            if (child.GetComponentInChildren<T>(includeInactive) is { } found) return found;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false, List<T>? results = null) where T : class
    {
        results ??= [];
        Collect(this, results, includeInactive);
        return results;

        static void Collect(Node node, List<T> results, bool includeInactive)
        {
            if (!includeInactive && !node.activeSelf) return;
            node.GetComponents(results);
            foreach (var child in node.children) Collect(child, results, includeInactive);
        }
    }

    /// <summary>The first component of the type on this node or one of its parents.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var n = this; n is not null; n = n.parent)
            if (n.GetComponent<T>() is { } found) return found;
        return null;
    }

    internal void RemoveComponent(Component component) => components.Remove(component);
}
