using System.Collections;

namespace Engine.UI;

/// <summary>
/// An event without arguments that templates bind to, such as a button's click. A listener that fails is
/// logged and the others still run. Templates can bind with a collection initialiser: <c>OnClick = { panel.Close }</c>.
/// </summary>
public sealed class UiEvent : IEnumerable<Action>
{
    // Replaced on every change, so a listener may add or remove listeners while the event runs.
    Action[] listeners = [];

    public int ListenerCount => listeners.Length;

    public void AddListener(Action listener) => listeners = [.. listeners, listener];

    public void RemoveListener(Action listener)
    {
        var i = Array.IndexOf(listeners, listener);
        if (i < 0) return;
        listeners = [.. listeners.AsSpan(0, i), .. listeners.AsSpan(i + 1)];
    }

    public void RemoveAllListeners() => listeners = [];

    public void Invoke()
    {
        var current = listeners;
        for (var i = 0; i < current.Length; i++)
        {
            try { current[i](); }
            catch (Exception e) { Log.Error(e, "A listener of an interface event failed"); }
        }
    }

    /// <summary>For collection initialisers in templates.</summary>
    public void Add(Action listener) => AddListener(listener);

    public IEnumerator<Action> GetEnumerator() => ((IEnumerable<Action>)listeners).GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
