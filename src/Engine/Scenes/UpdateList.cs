namespace Engine.Scenes;

/// <summary>
/// Components called in registration order. Removal during a walk leaves a gap that is closed afterwards;
/// components added during a walk are first called on the next walk.
/// </summary>
internal sealed class UpdateList
{
    readonly List<Component?> items = [];
    readonly Dictionary<Component, int> index = new(ReferenceEqualityComparer.Instance);
    bool walking;
    bool gaps;

    public int Count => index.Count;

    public void Add(Component c)
    {
        if (index.ContainsKey(c)) return;
        index[c] = items.Count;
        items.Add(c);
    }

    public void Remove(Component c)
    {
        if (!index.Remove(c, out var i)) return;
        items[i] = null;
        if (walking) gaps = true;
        else Compact();
    }

    public void ForEach(Action<Component> call)
    {
        walking = true;
        var count = items.Count;
        for (var i = 0; i < count; i++)
        {
            var c = items[i];
            if (c is null || c.Node.PendingDestroy) continue;
            try { call(c); }
            catch (Exception e) { Log.Error(e, c.ToString()); }
        }
        walking = false;
        if (gaps) Compact();
    }

    void Compact()
    {
        gaps = false;
        var w = 0;
        for (var r = 0; r < items.Count; r++)
        {
            var c = items[r];
            if (c is null) continue;
            items[w] = c;
            index[c] = w;
            w++;
        }
        items.RemoveRange(w, items.Count - w);
    }
}
