namespace Engine.Scenes;

/// <summary>
/// Behaviour attached to a node. Life cycle: <see cref="Awake"/> when the node is first active,
/// <see cref="OnEnable"/>, <see cref="Start"/> before its first frame, the per-frame and per-step callbacks,
/// <see cref="OnDisable"/>, and <see cref="OnDestroy"/> at the end of the frame in which it was destroyed.
/// A failure in any callback is logged and the frame goes on.
/// </summary>
public abstract partial class Component
{
    bool enabled = true;
    bool awoken;
    bool running; // between OnEnable and OnDisable
    internal bool StartPending;
    internal bool Started;
    // Its places in the world's update lists, -1 while out of them, and which of those lists it belongs in.
    internal int UpdateSlot = -1, LateUpdateSlot = -1, FixedUpdateSlot = -1;
    internal World.Hooks? Hooks;

    public Node Node { get; private set; } = null!;
    public bool IsDestroyed { get; internal set; }

    /// <summary>Enabled components of active nodes receive callbacks.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            if (IsDestroyed || Node is null || !Node.ActiveInHierarchy) return;
            if (value) Enable(); else Disable();
        }
    }

    public bool IsActiveAndEnabled => running;

    // Shortcuts that templates and rules use all the time.
    public string Name => Node.Name;
    public T? GetComponent<T>() where T : class => Node.GetComponent<T>();

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected virtual void Update() { }
    protected virtual void LateUpdate() { }
    protected virtual void FixedUpdate() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }

    /// <summary>Engine bookkeeping before <see cref="OnEnable"/>, so subclasses need not call a base.</summary>
    internal virtual void EngineEnabled() { }

    /// <summary>Engine bookkeeping after <see cref="OnDisable"/>.</summary>
    internal virtual void EngineDisabled() { }

    internal void Attach(Node node) => Node = node;

    internal void OnNodeActivated()
    {
        if (IsDestroyed) return;
        if (!awoken)
        {
            awoken = true;
            World.Guard(this, static c => c.Awake());
            if (IsDestroyed || !Node.ActiveInHierarchy) return;
        }
        if (enabled && !running) Enable();
    }

    internal void OnNodeDeactivated()
    {
        if (running) Disable();
    }

    void Enable()
    {
        running = true;
        World.Current.Register(this);
        World.Guard(this, static c => c.EngineEnabled());
        World.Guard(this, static c => c.OnEnable());
        if (!Started && !StartPending)
        {
            StartPending = true;
            World.Current.QueueStart(this);
        }
    }

    void Disable()
    {
        running = false;
        World.Current.Unregister(this);
        World.Guard(this, static c => c.OnDisable());
        World.Guard(this, static c => c.EngineDisabled());
    }

    internal void RunStart()
    {
        StartPending = false;
        // A component switched off before its first frame starts when it is next enabled.
        if (Started || IsDestroyed || !running) return;
        Started = true;
        World.Guard(this, static c => c.Start());
    }

    internal void RunUpdate() => Update();
    internal void RunLateUpdate() => LateUpdate();
    internal void RunFixedUpdate() => FixedUpdate();

    internal void RunDestroy()
    {
        if (running) Disable();
        if (awoken) World.Guard(this, static c => c.OnDestroy());
        IsDestroyed = true;
        World.Current.ForgetComponent(this);
    }

    /// <summary>Destroys this component alone at the end of the frame.</summary>
    public static void Destroy(Component? component)
    {
        if (component is not null) World.Current.Scenes.DestroyComponent(component);
    }

    public override string ToString() => $"{GetType().Name} on {Node?.Name}";
}
