/// <summary>
/// A set that keeps insertion order, so that buckets are walked in the order their members joined.
/// Joining and leaving are cheap; a walk goes over a snapshot, so members may leave or join meanwhile.
/// </summary>
public sealed class OrderedSet<T> where T : class
{
    readonly List<T?> items = [];
    readonly Dictionary<T, int> index = new(ReferenceEqualityComparer.Instance);
    readonly List<T> snapshot = [];
    int holes;

    public int Count => index.Count;

    public bool Contains(T item) => index.ContainsKey(item);

    /// <summary>Adds the item; false when it was already there.</summary>
    public bool Add(T item)
    {
        if (index.ContainsKey(item)) return false;
        index[item] = items.Count;
        items.Add(item);
        return true;
    }

    public bool Remove(T item)
    {
        if (!index.Remove(item, out var i)) return false;
        items[i] = null;
        if (++holes > 16 && holes > items.Count / 2) Compact();
        return true;
    }

    public void Clear()
    {
        items.Clear();
        index.Clear();
        holes = 0;
    }

    /// <summary>The members in order, copied into a reused list; valid until the next call.</summary>
    public List<T> Snapshot()
    {
        snapshot.Clear();
        foreach (var item in items)
            if (item is not null) snapshot.Add(item);
        return snapshot;
    }

    void Compact()
    {
        var w = 0;
        for (var r = 0; r < items.Count; r++)
        {
            if (items[r] is not { } item) continue;
            items[w] = item;
            index[item] = w++;
        }
        items.RemoveRange(w, items.Count - w);
        holes = 0;
    }
}
