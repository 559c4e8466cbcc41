namespace Engine.Scenes;

/// <summary>
/// A template: C# that builds a node tree, registered by address. The whole tree is built before any of its
/// components wakes, so a template can bind references freely.
/// </summary>
public sealed class Template(string address, Func<Node> build)
{
    public string Address { get; } = address;

    /// <summary>Awaited each time the template is loaded, before it can be built: the art it shows, baked ahead.</summary>
    public Func<Task>? Preload { get; init; }

    /// <summary>Builds a copy, places it under the parent (or at the scene's roots) and activates it.</summary>
    public Node Instantiate(Node? parent = null, bool worldPositionStays = false)
    {
        var scenes = World.Current.Scenes;
        Node root;
        scenes.Hold++;
        try
        {
            root = build();
            root.Origin = this;
        }
        finally
        {
            scenes.Hold--;
        }
        if (parent is not null) root.SetParent(parent, worldPositionStays);
        scenes.Release(root);
        return root;
    }

    public override string ToString() => Address;
}
