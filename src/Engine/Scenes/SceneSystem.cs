namespace Engine.Scenes;

/// <summary>Owns the scenes, the nodes waiting to be destroyed and the switch from one scene to the next.</summary>
internal sealed class SceneSystem
{
    readonly World world;
    readonly List<Node> destroyQueue = [];
    readonly List<Component> componentDestroyQueue = [];
    readonly HashSet<Node> held = new(ReferenceEqualityComparer.Instance);
    SceneLoad? pendingActivation;

    public SceneSystem(World world)
    {
        this.world = world;
        Persistent = new Scene("Persistent") { IsLoaded = true };
        Active = new Scene("Start") { IsLoaded = true };
    }

    public Scene Persistent { get; }
    public Scene Active { get; private set; }
    Scene? building;

    /// <summary>While above 0, new root nodes are built inactive (a template is being instantiated).</summary>
    public int Hold { get; set; }

    /// <summary>Raised after a scene has been built and activated.</summary>
    public event Action<Scene>? SceneLoaded;

    public void AdoptRoot(Node node)
    {
        var scene = building ?? Active;
        scene.AddRoot(node);
        node.SetScene(scene);
        if (Hold > 0) { held.Add(node); return; }
        node.RefreshActive();
    }

    public bool IsHeld(Node root) => held.Contains(root);

    public void Release(Node root)
    {
        held.Remove(root);
        root.RefreshActive();
    }

    public void MakePersistent(Node root)
    {
        if (root.Scene == Persistent) return;
        root.Scene?.RemoveRoot(root);
        Persistent.AddRoot(root);
        root.SetScene(Persistent);
    }

    public void Destroy(Node node)
    {
        if (node.PendingDestroy || node.IsDestroyed) return;
        MarkPending(node);
        node.RefreshActive();
        destroyQueue.Add(node);
    }

    static void MarkPending(Node node)
    {
        node.PendingDestroy = true;
        foreach (var child in node.Children) MarkPending(child);
    }

    public void DestroyComponent(Component c)
    {
        if (c.IsDestroyed || componentDestroyQueue.Contains(c)) return;
        componentDestroyQueue.Add(c);
    }

    public void FlushDestroyed()
    {
        for (var i = 0; i < componentDestroyQueue.Count; i++)
        {
            var c = componentDestroyQueue[i];
            if (c.IsDestroyed) continue;
            c.RunDestroy();
            c.Node.RemoveComponent(c);
        }
        componentDestroyQueue.Clear();
        // Destroying can queue more nodes (an OnDestroy that destroys a sibling); they go in the same pass.
        for (var i = 0; i < destroyQueue.Count; i++) DestroyNow(destroyQueue[i]);
        destroyQueue.Clear();
    }

    /// <summary>Destroys a node tree at once: disable and destroy callbacks, children first.</summary>
    public void DestroyNow(Node node)
    {
        if (node.IsDestroyed) return;
        node.PendingDestroy = true;
        node.RefreshActive();
        for (var i = node.ChildList.Count - 1; i >= 0; i--) DestroyNow(node.ChildList[i]);
        foreach (var c in node.ComponentList) if (!c.IsDestroyed) c.RunDestroy();
        node.IsDestroyed = true;
        if (node.Parent is { } p) { p.RemoveChildForDestroy(node); node.DetachFromParentForDestroy(); }
        else node.Scene?.RemoveRoot(node);
        held.Remove(node);
    }

    public void RequestActivation(SceneLoad load) => pendingActivation = load;

    /// <summary>At the start of a frame's updates: the old scene goes, then the new one is built and woken.</summary>
    public void ActivatePendingScene()
    {
        if (pendingActivation is not { } load) return;
        pendingActivation = null;
        var old = Active;
        old.IsLoaded = false;
        foreach (var root in old.Roots.ToArray()) DestroyNow(root);
        var scene = new Scene(load.Address);
        Active = scene;
        building = scene;
        try { load.Template.Build(); }
        catch (Exception e) { Log.Error(e, $"Building scene {load.Address}"); }
        finally { building = null; }
        scene.IsLoaded = true;
        foreach (var root in scene.Roots.ToArray()) root.RefreshActive();
        try { SceneLoaded?.Invoke(scene); }
        catch (Exception e) { Log.Error(e, "A scene-loaded listener failed"); }
        load.Complete(scene);
    }

    public void DestroyEverything()
    {
        foreach (var root in Active.Roots.ToArray()) DestroyNow(root);
        foreach (var root in Persistent.Roots.ToArray()) DestroyNow(root);
        destroyQueue.Clear();
        componentDestroyQueue.Clear();
    }
}
