namespace Engine.Scenes;

/// <summary>
/// Components called in registration order. A removal leaves a gap, closed after the next walk, so that a
/// crowd leaving at once costs one pass rather than one each; components added during a walk are first
/// called on the next walk.
/// </summary>
internal sealed class UpdateList
{
    readonly List<Component?> items = [];
    readonly Dictionary<Component, int> index = new(ReferenceEqualityComparer.Instance);
    bool walking;
    int holes;

    public int Count => index.Count;

    public void Add(Component c)
    {
        if (index.ContainsKey(c)) return;
        // A list that is not walked for a while (physics at time scale 0) still closes its gaps.
        if (!walking && holes > 32 && holes * 2 > items.Count) Compact();
        index[c] = items.Count;
        items.Add(c);
    }

    public void Remove(Component c)
    {
        if (!index.Remove(c, out var i)) return;
        items[i] = null;
        holes++;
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
        if (holes > 0) Compact();
    }

    void Compact()
    {
        holes = 0;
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
