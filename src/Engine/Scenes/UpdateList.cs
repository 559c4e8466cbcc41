namespace Engine.Scenes;

/// <summary>
/// Components called in registration order. A removal leaves a gap, closed after the next walk, so that a
/// crowd leaving at once costs one pass rather than one each; components added during a walk are first
/// called on the next walk. Each component keeps its place in the list, so that neither joining nor leaving
/// looks it up.
/// </summary>
internal sealed class UpdateList(UpdateList.Callback callback)
{
    /// <summary>Which of a component's places this list keeps.</summary>
    public enum Callback { Update, LateUpdate, FixedUpdate }

    readonly List<Component?> items = [];
    bool walking;
    int holes;
    // Where the first gap is: those before it stay where they are when the gaps close.
    int firstHole = int.MaxValue;

    public int Count { get; private set; }

    ref int Slot(Component c)
    {
        switch (callback)
        {
            case Callback.Update: return ref c.UpdateSlot;
            case Callback.LateUpdate: return ref c.LateUpdateSlot;
            default: return ref c.FixedUpdateSlot;
        }
    }

    // A component's place may be in the list of a world that has since ended.
    bool Holds(Component c, int slot) => (uint)slot < (uint)items.Count && ReferenceEquals(items[slot], c);

    public void Add(Component c)
    {
        if (Holds(c, Slot(c))) return;
        // A list that is not walked for a while (physics at time scale 0) still closes its gaps.
        if (!walking && holes > 32 && holes * 2 > items.Count) Compact();
        Slot(c) = items.Count;
        items.Add(c);
        Count++;
    }

    public void Remove(Component c)
    {
        ref var slot = ref Slot(c);
        if (!Holds(c, slot)) return;
        items[slot] = null;
        firstHole = Math.Min(firstHole, slot);
        slot = -1;
        holes++;
        Count--;
    }

    /// <summary>Calls each component's callback of this list.</summary>
    public void Walk()
    {
        walking = true;
        var count = items.Count;
        for (var i = 0; i < count; i++)
        {
            var c = items[i];
            if (c is null || c.Node.PendingDestroy) continue;
            try
            {
                switch (callback)
                {
                    case Callback.Update: c.RunUpdate(); break;
                    case Callback.LateUpdate: c.RunLateUpdate(); break;
                    default: c.RunFixedUpdate(); break;
                }
            }
            catch (Exception e) { Log.Error(e, c.ToString()); }
        }
        walking = false;
        if (holes > 0) Compact();
    }

    void Compact()
    {
        holes = 0;
        var w = Math.Min(firstHole, items.Count);
        firstHole = int.MaxValue;
        for (var r = w; r < items.Count; r++)
        {
            var c = items[r];
            if (c is null) continue;
            items[w] = c;
            Slot(c) = w;
            w++;
        }
        items.RemoveRange(w, items.Count - w);
    }
}
