namespace Engine.Input;

/// <summary>
/// Touches, keys, wheel and text of the current frame. The host queues device events as they come; each frame
/// applies them, at most one change of phase per touch, so a quick click is still seen as a press and a release.
/// </summary>
public static class Input
{
    enum Kind : byte { Down, Move, Up, Key, Wheel, Text }
    readonly record struct Event(Kind Kind, int Id, Vector2 Position, Key Key, float Amount, string? Text);

    static readonly List<Event> queue = [];
    static readonly List<Event> deferred = [];
    static readonly List<Touch> touches = [];
    static readonly HashSet<Key> keys = [];
    static readonly HashSet<int> changed = [];
    static string text = "";

    static Input() => Scenes.Statics.OnReset(Reset);

    public static IReadOnlyList<Touch> Touches => touches;
    public static int TouchCount => touches.Count;
    public static Touch GetTouch(int index) => touches[index];

    /// <summary>Where the pointer is (the last touch or mouse position), in picture pixels.</summary>
    public static Vector2 PointerPosition { get; private set; }

    /// <summary>Wheel movement this frame; positive scrolls up.</summary>
    public static float Wheel { get; private set; }

    /// <summary>Text typed this frame.</summary>
    public static string Text => text;

    /// <summary>Whether the key went down this frame.</summary>
    public static bool KeyPressed(Key key) => keys.Contains(key);

    /// <summary>The back key (Escape) went down this frame.</summary>
    public static bool BackPressed => keys.Contains(Key.Back);

    // The host reports device events with these, in window pixels.
    public static void QueuePointerDown(int id, Vector2 window) => queue.Add(new(Kind.Down, id, Rendering.Screen.FromWindow(window), default, 0, null));
    public static void QueuePointerMove(int id, Vector2 window) => queue.Add(new(Kind.Move, id, Rendering.Screen.FromWindow(window), default, 0, null));
    public static void QueuePointerUp(int id, Vector2 window) => queue.Add(new(Kind.Up, id, Rendering.Screen.FromWindow(window), default, 0, null));
    public static void QueueKey(Key key) => queue.Add(new(Kind.Key, 0, default, key, 0, null));
    public static void QueueWheel(float amount) => queue.Add(new(Kind.Wheel, 0, default, default, amount, null));
    public static void QueueText(string typed) => queue.Add(new(Kind.Text, 0, default, default, 0, typed));

    /// <summary>Applies the queued events; called by the host at the start of each frame.</summary>
    public static void BeginFrame()
    {
        keys.Clear();
        changed.Clear();
        text = "";
        Wheel = 0;
        // Touches that ended last frame are gone; the others hold still unless an event moves them.
        touches.RemoveAll(static t => t.Phase == TouchPhase.Ended);
        for (var i = 0; i < touches.Count; i++) touches[i] = touches[i] with { Phase = TouchPhase.Stationary, Delta = Vector2.Zero };

        foreach (var e in queue)
        {
            if (e.Kind is Kind.Down or Kind.Up && changed.Contains(e.Id)) { deferred.Add(e); continue; }
            if (e.Kind is Kind.Move && deferred.Exists(d => d.Id == e.Id)) { deferred.Add(e); continue; }
            Apply(e);
        }
        queue.Clear();
        queue.AddRange(deferred);
        deferred.Clear();
    }

    static void Apply(Event e)
    {
        switch (e.Kind)
        {
            case Kind.Down:
                var existing = touches.FindIndex(t => t.Id == e.Id);
                if (existing >= 0) touches.RemoveAt(existing);
                touches.Add(new Touch(e.Id, e.Position, Vector2.Zero, TouchPhase.Began));
                changed.Add(e.Id);
                PointerPosition = e.Position;
                break;
            case Kind.Move:
                PointerPosition = e.Position;
                var m = touches.FindIndex(t => t.Id == e.Id);
                if (m < 0) break;
                var t0 = touches[m];
                var phase = t0.Phase == TouchPhase.Began ? TouchPhase.Began : TouchPhase.Moved;
                touches[m] = t0 with { Position = e.Position, Delta = t0.Delta + (e.Position - t0.Position), Phase = phase };
                break;
            case Kind.Up:
                PointerPosition = e.Position;
                var u = touches.FindIndex(t => t.Id == e.Id);
                if (u < 0) break;
                touches[u] = touches[u] with { Position = e.Position, Phase = TouchPhase.Ended };
                changed.Add(e.Id);
                break;
            case Kind.Key: keys.Add(e.Key); break;
            case Kind.Wheel: Wheel += e.Amount; break;
            case Kind.Text: text += e.Text; break;
        }
    }

    /// <summary>Lets go of every touch, as when the window loses focus.</summary>
    public static void ReleaseAll()
    {
        foreach (var t in touches)
            if (t.IsDown) queue.Add(new(Kind.Up, t.Id, t.Position, default, 0, null));
    }

    static void Reset()
    {
        queue.Clear();
        deferred.Clear();
        touches.Clear();
        keys.Clear();
        text = "";
        Wheel = 0;
        PointerPosition = default;
    }
}
