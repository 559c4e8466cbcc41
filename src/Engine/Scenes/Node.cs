namespace Engine.Scenes;

/// <summary>
/// An object of a scene: a name, a tag and layer, a transform, child nodes and components.
/// A node is active when it and all its parents are switched on.
/// </summary>
public sealed partial class Node
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];
    Node? parent;
    bool activeSelf = true;
    bool activeInHierarchy;

    public Node(string name = "Node", Node? parent = null)
    {
        Name = name;
        if (parent is not null) SetParent(parent, false);
        else World.Current.Scenes.AdoptRoot(this);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "Untagged";
    public int Layer { get; set; }

    /// <summary>The scene this node belongs to; persistent nodes belong to the scene that outlives loads.</summary>
    public Scene? Scene { get; internal set; }

    public Node? Parent => parent;
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;
    public int ChildIndex => parent?.children.IndexOf(this) ?? Scene?.IndexOfRoot(this) ?? -1;

    /// <summary>Set once the node has been destroyed; see <see cref="NodeExtensions.Exists(Node?)"/>.</summary>
    public bool IsDestroyed { get; internal set; }
    internal bool PendingDestroy { get; set; }

    /// <summary>The template that built this node, when it was made from one; <see cref="Clone"/> uses it.</summary>
    public Template? Origin { get; internal set; }

    public bool ActiveSelf => activeSelf;
    public bool ActiveInHierarchy => activeInHierarchy;

    /// <summary>Switches the node on or off; its components are enabled or disabled accordingly.</summary>
    public void SetActive(bool value)
    {
        if (activeSelf == value || IsDestroyed) return;
        activeSelf = value;
        RefreshActive();
    }

    internal void RefreshActive()
    {
        var should = activeSelf && !PendingDestroy &&
                     (parent?.activeInHierarchy ?? (Scene is { IsLoaded: true } && !World.Current.Scenes.IsHeld(this)));
        if (should == activeInHierarchy) return;
        activeInHierarchy = should;
        if (should)
        {
            for (var i = 0; i < components.Count; i++) components[i].OnNodeActivated();
            for (var i = 0; i < children.Count; i++) children[i].RefreshActive();
        }
        else
        {
            for (var i = 0; i < components.Count; i++) components[i].OnNodeDeactivated();
            for (var i = 0; i < children.Count; i++) children[i].RefreshActive();
        }
    }

    /// <summary>Moves the node under a new parent (or to its scene's roots when null).</summary>
    public void SetParent(Node? newParent, bool keepWorldPose = true)
    {
        if (newParent == parent) return;
        for (var p = newParent; p is not null; p = p.parent)
            if (p == this) throw new InvalidOperationException("A node cannot become its own descendant");
        var worldPose = keepWorldPose ? (Position, Rotation, LossyScale) : default;
        if (parent is not null) parent.children.Remove(this);
        else Scene?.RemoveRoot(this);
        parent = newParent;
        if (newParent is not null)
        {
            newParent.children.Add(this);
            SetScene(newParent.Scene);
        }
        else if (Scene is { } scene)
        {
            scene.AddRoot(this);
        }
        else
        {
            World.Current.Scenes.AdoptRoot(this);
        }
        MarkDirty();
        if (keepWorldPose)
        {
            Position = worldPose.Item1;
            Rotation = worldPose.Item2;
            SetLossyScale(worldPose.Item3);
        }
        RefreshActive();
    }

    internal void SetScene(Scene? scene)
    {
        Scene = scene;
        foreach (var child in children) child.SetScene(scene);
    }

    /// <summary>Moves the child to the given place among its siblings (0 is drawn first in the interface).</summary>
    public void SetSiblingIndex(int index)
    {
        if (parent is null) return;
        parent.children.Remove(this);
        parent.children.Insert(Math.Clamp(index, 0, parent.children.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>Finds a descendant by a path of names separated by '/'.</summary>
    public Node? Find(string path)
    {
        var node = this;
        foreach (var part in path.Split('/'))
        {
            Node? next = null;
            foreach (var c in node.children)
                if (c.Name == part) { next = c; break; }
            if (next is null) return null;
            node = next;
        }
        return node;
    }

    public Node AddChild(Node child) { child.SetParent(this, false); return child; }

    /// <summary>Makes a new copy of this node from the template that built it.</summary>
    public Node Clone(Node? newParent = null)
    {
        if (Origin is null) throw new InvalidOperationException($"'{Name}' was not made from a template and cannot be copied");
        return Origin.Instantiate(newParent);
    }

    /// <summary>Destroys the node, its children and components at the end of the frame.</summary>
    public static void Destroy(Node? node) { if (node is not null) World.Current.Scenes.Destroy(node); }

    /// <summary>Keeps a root node alive across scene loads.</summary>
    public static void DontDestroyOnLoad(Node node) => World.Current.Scenes.MakePersistent(node.Root);

    public Node Root
    {
        get
        {
            var n = this;
            while (n.parent is not null) n = n.parent;
            return n;
        }
    }

    internal void RemoveChildForDestroy(Node child) => children.Remove(child);
    internal List<Component> ComponentList => components;
    internal List<Node> ChildList => children;
    internal void DetachFromParentForDestroy() => parent = null;

    public override string ToString() => Name;
}
