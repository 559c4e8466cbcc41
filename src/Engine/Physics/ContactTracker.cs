namespace Engine.Physics;

/// <summary>
/// Keeps the pairs of colliders that touch and tells their listeners when a pair begins and ends. After each
/// step it gathers the solver's touching contacts and runs its own pass for the pairs the solver leaves out
/// (triggers, and bodies that are not dynamic), then delivers: ends first, then beginnings. A pair whose
/// collider left the world meanwhile is skipped; one that had begun is told it ended.
/// </summary>
internal sealed partial class ContactTracker
{
    readonly PhysicsWorld world;
    // Sized for a busy fight up front, so that the number of pairs creeping up to a new peak allocates nothing.
    const int ExpectedPairs = 512;

    readonly Dictionary<long, ContactPair> pairs = new(ExpectedPairs * 2);
    readonly Stack<ContactPair> pool = new(ExpectedPairs);
    readonly List<ContactPair> ended = new(ExpectedPairs);
    readonly List<Pending> begun = new(ExpectedPairs);
    readonly List<ContactPair> leaving = new(64); // a stack of the pairs of colliders leaving the world
    int step;

    readonly record struct Pending(ContactPair Pair, int Generation);

    public ContactTracker(PhysicsWorld world)
    {
        this.world = world;
        for (var i = 0; i < ExpectedPairs; i++) pool.Push(new ContactPair());
    }

    /// <summary>Pairs touching as of the last step, in the order they began.</summary>
    public List<ContactPair> Active { get; } = new(ExpectedPairs);

    /// <summary>After a step: find which pairs touch, then deliver what began and ended.</summary>
    public void Update()
    {
        step++;
        GatherSolverContacts();
        GatherOwnContacts();
        var kept = 0;
        for (var i = 0; i < Active.Count; i++)
        {
            var pair = Active[i];
            if (pair.SeenStep == step) Active[kept++] = pair;
            else Drop(pair, ended);
        }
        Active.RemoveRange(kept, Active.Count - kept);
        Deliver();
    }

    /// <summary>A collider leaves the world: its pairs end now, and those that had begun are told so.</summary>
    public void EndPairsOf(Collider collider)
    {
        var start = leaving.Count;
        var kept = 0;
        for (var i = 0; i < Active.Count; i++)
        {
            var pair = Active[i];
            if (pair.A == collider || pair.B == collider) Drop(pair, leaving);
            else Active[kept++] = pair;
        }
        Active.RemoveRange(kept, Active.Count - kept);
        var end = leaving.Count;
        // Exit handlers may switch more colliders off; their pairs stack above this range.
        for (var i = start; i < end; i++)
        {
            var pair = leaving[i];
            SendExit(pair);
            Recycle(pair);
        }
        leaving.RemoveRange(start, end - start);
    }

    ContactPair? Find(Collider a, Collider b) => pairs.GetValueOrDefault(ContactPair.KeyOf(a, b));

    ContactPair Begin(Collider a, Collider b, bool trigger)
    {
        var pair = pool.Count > 0 ? pool.Pop() : new ContactPair();
        pair.Set(a, b, trigger, step);
        pairs.Add(pair.Key, pair);
        Active.Add(pair);
        begun.Add(new Pending(pair, pair.Generation));
        return pair;
    }

    void Drop(ContactPair pair, List<ContactPair> into)
    {
        pairs.Remove(pair.Key);
        into.Add(pair);
    }

    void Recycle(ContactPair pair)
    {
        pair.Release();
        pool.Push(pair);
    }
}
