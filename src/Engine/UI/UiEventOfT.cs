/*
 * Calls its listeners in the order they were added, handing each the same value.
 */
using System.Collections;

namespace Engine.UI;

/// <summary>An interface event with one argument, such as a toggle's new state; see <see cref="UiEvent"/>.</summary>
public sealed class UiEvent<T> : IEnumerable<Action<T>>
{
    /// <summary>
    /// Replaced on each change and not edited in place, so a running Invoke keeps the array it
    /// began with.
    /// </summary>
    Action<T>[] listeners = [];

    public int ListenerCount => listeners.Length;

    public void AddListener(Action<T> listener) => listeners = [.. listeners, listener];

    public void RemoveListener(Action<T> listener)
    {
        // Only the first match goes; a listener added twice must be removed twice.
        var i = Array.IndexOf(listeners, listener);
        if (i < 0) return;
        listeners = [.. listeners.AsSpan(0, i), .. listeners.AsSpan(i + 1)];
    }

    public void RemoveAllListeners() => listeners = [];

    public void Invoke(T value)
    {
        var current = listeners;
        for (var i = 0; i < current.Length; i++)
        {
            // Caught per listener, so one failure doesn't stop the rest.
            try { current[i](value); }
            catch (Exception e) { Log.Error(e, "A listener of an interface event failed"); }
        }
    }

    /// <summary>
    /// Collection initialisers need this name.
    /// </summary>
    public void Add(Action<T> listener) => AddListener(listener);

    public IEnumerator<Action<T>> GetEnumerator() => ((IEnumerable<Action<T>>)listeners).GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
