using System.Reflection;

namespace Engine.Scenes;

/// <summary>
/// All the state of one running game: scenes, the components that receive callbacks, routines,
/// waiting tasks and the systems of the frame. A host owns one; throwing the host away resets it all.
/// </summary>
public sealed partial class World
{
    static World? current;

    /// <summary>The world of the running host; a bare one is made on first use so that tests can build nodes.</summary>
    public static World Current => current ??= new World();

    readonly UpdateList updates = new(UpdateList.Callback.Update);
    readonly UpdateList lateUpdates = new(UpdateList.Callback.LateUpdate);
    readonly UpdateList fixedUpdates = new(UpdateList.Callback.FixedUpdate);
    readonly List<Component> startQueue = [];
    readonly List<Component> starting = [];
    // Systems may be made while the frame walks them (a canvas makes the event system on first use), so the
    // frame walks an array that an addition replaces rather than changes.
    IFrameSystem[] systems = [];

    internal World()
    {
        Scenes = new SceneSystem(this);
        Routines = new RoutineRunner();
    }

    internal SceneSystem Scenes { get; }
    internal RoutineRunner Routines { get; }

    /// <summary>Replaces the current world with a fresh one; process-wide state goes with the old one.</summary>
    public static World StartNew()
    {
        current?.Shutdown();
        Log.Reset();
        Clock.Reset();
        Tasks.Reset();
        Statics.ResetAll();
        Wait.Scheduler = new Scheduler();
        current = new World();
        return current;
    }

    /// <summary>Adds a system that takes part in every frame; systems run in order of <see cref="IFrameSystem.Order"/>.</summary>
    public void AddSystem(IFrameSystem system)
    {
        var list = new List<IFrameSystem>(systems) { system };
        // A stable sort, so systems of one order keep the order in which they were made.
        systems = [.. list.OrderBy(s => s.Order)];
    }

    public T? GetSystem<T>() where T : class, IFrameSystem
    {
        foreach (var s in systems) if (s is T t) return t;
        return null;
    }

    /// <summary>Finds the system of the type, making and adding it on first use.</summary>
    public T System<T>() where T : class, IFrameSystem, new()
    {
        if (GetSystem<T>() is { } found) return found;
        var made = new T();
        AddSystem(made);
        return made;
    }

    internal IReadOnlyList<IFrameSystem> Systems => systems;

    internal void Register(Component c)
    {
        // Pooled shots and enemies are switched on again and again; each asks the table once.
        var hooks = c.Hooks ??= Hooks.Of(c.GetType());
        if (hooks.Update) updates.Add(c);
        if (hooks.LateUpdate) lateUpdates.Add(c);
        if (hooks.FixedUpdate) fixedUpdates.Add(c);
    }

    internal void Unregister(Component c)
    {
        updates.Remove(c);
        lateUpdates.Remove(c);
        fixedUpdates.Remove(c);
    }

    internal void QueueStart(Component c) => startQueue.Add(c);

    internal void ForgetComponent(Component c)
    {
        Unregister(c);
        Routines.Forget(c);
    }

    /// <summary>Runs a callback, logging a failure instead of letting it end the frame.</summary>
    internal static void Guard<T>(T component, Action<T> call) where T : Component
    {
        try { call(component); }
        catch (Exception e) { Log.Error(e, $"{component}"); }
    }

    void Shutdown()
    {
        Scenes.DestroyEverything();
        foreach (var s in systems) s.Shutdown();
        systems = [];
    }

    /// <summary>Which callbacks a component type overrides, found once per type.</summary>
    internal sealed record Hooks(bool Update, bool LateUpdate, bool FixedUpdate)
    {
        static readonly Dictionary<Type, Hooks> cache = [];

        public static Hooks Of(Type type)
        {
            lock (cache)
            {
                if (cache.TryGetValue(type, out var hooks)) return hooks;
                hooks = new Hooks(Overrides(type, "Update"), Overrides(type, "LateUpdate"), Overrides(type, "FixedUpdate"));
                cache[type] = hooks;
                return hooks;
            }
        }

        static bool Overrides(Type type, string name) =>
            type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Component);
    }
}
