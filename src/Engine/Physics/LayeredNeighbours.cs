using System.Runtime.InteropServices;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Engine.Physics;

/// <summary>
/// The broad phase's proxies of one step, sorted by their colliders' layers, so that a collider looking for
/// neighbours reads only the layers it meets: in a clumped crowd whose members never meet each other, asking
/// the broad phase itself visits the whole clump for each member. Each layer's proxies are sorted by the left
/// edges of their boxes, so that a box reads only those that may reach across its own left and right edges
/// rather than all of its layers: with ten times the shots and ten times the enemies, testing every pair would
/// cost a hundred times as much. Neighbours come out in the order in which the broad phase's own query visits
/// them, so contacts begin, and are told, in the same order as they would.
/// </summary>
internal sealed class LayeredNeighbours
{
    /// <summary>A proxy of a collider: its fat box, its place in the broad phase's visiting order, its fixture.</summary>
    internal struct Entry
    {
        public AABB Box;
        public int Rank;
        public Fixture Fixture;
        public Collider Collider;
    }

    readonly List<Entry>[] byLayer = new List<Entry>[Layers.Count];
    // Proxies whose boxes have no finite left or right edge, which every box may overlap; tested one by one.
    readonly List<Entry>[] unbounded = new List<Entry>[Layers.Count];
    // The widest box of each layer, which bounds how far left of a box a neighbour may begin.
    readonly float[] widest = new float[Layers.Count];
    // The left edges of each layer's boxes, in the same order as its entries, for the search.
    readonly float[][] lefts = new float[Layers.Count][];
    readonly List<Entry> found = new(64);
    readonly BroadPhaseQueryCallback enumerate;
    IBroadPhase broadPhase = null!;
    uint filled;
    int rank;

    public LayeredNeighbours()
    {
        for (var i = 0; i < byLayer.Length; i++)
        {
            byLayer[i] = new List<Entry>(16);
            unbounded[i] = [];
            lefts[i] = [];
        }
        enumerate = Enumerate;
    }

    /// <summary>Takes in every proxy as the broad phase stands now, in its visiting order.</summary>
    public void Index(IBroadPhase phase)
    {
        for (var bits = filled; bits != 0; bits &= bits - 1)
        {
            var layer = BitOperations.TrailingZeroCount(bits);
            byLayer[layer].Clear();
            unbounded[layer].Clear();
            widest[layer] = 0;
        }
        filled = 0;
        rank = 0;
        broadPhase = phase;
        // A query overlapping everything walks the tree whole; a narrower one visits a subset in the same order.
        var everything = new AABB(new AVector2(-float.MaxValue, -float.MaxValue), new AVector2(float.MaxValue, float.MaxValue));
        phase.Query(enumerate, ref everything);
        broadPhase = null!;
        for (var bits = filled; bits != 0; bits &= bits - 1)
        {
            var layer = BitOperations.TrailingZeroCount(bits);
            var entries = CollectionsMarshal.AsSpan(byLayer[layer]);
            if (lefts[layer].Length < entries.Length) lefts[layer] = new float[Math.Max(entries.Length, lefts[layer].Length * 2)];
            var keys = lefts[layer].AsSpan(0, entries.Length);
            for (var i = 0; i < entries.Length; i++) keys[i] = entries[i].Box.LowerBound.X;
            keys.Sort(entries);
        }
    }

    bool Enumerate(int proxyId)
    {
        var r = rank++;
        var fixture = broadPhase.GetProxy(proxyId).Fixture;
        if (fixture.Tag is not Collider collider) return true;
        broadPhase.GetFatAABB(proxyId, out var box);
        var layer = collider.LayerIndex;
        var entry = new Entry { Box = box, Rank = r, Fixture = fixture, Collider = collider };
        var width = box.UpperBound.X - box.LowerBound.X;
        if (!float.IsFinite(width)) unbounded[layer].Add(entry);
        else
        {
            byLayer[layer].Add(entry);
            if (width > widest[layer]) widest[layer] = width;
        }
        filled |= 1u << layer;
        return true;
    }

    /// <summary>The first entry, in left-edge order, whose box begins at or right of the edge.</summary>
    static int FirstStartingAt(ReadOnlySpan<float> lefts, float edge)
    {
        int low = 0, high = lefts.Length;
        while (low < high)
        {
            var mid = (low + high) >>> 1;
            if (lefts[mid] < edge) low = mid + 1;
            else high = mid;
        }
        return low;
    }

    /// <summary>
    /// The proxies on the given layers whose fat boxes overlap the box, as the broad phase's query would report
    /// them. Valid until the next call.
    /// </summary>
    public ReadOnlySpan<Entry> Overlapping(ref AABB box, uint layers)
    {
        found.Clear();
        var bounded = float.IsFinite(box.LowerBound.X) && float.IsFinite(box.UpperBound.X);
        for (var bits = layers & filled; bits != 0; bits &= bits - 1)
        {
            var layer = BitOperations.TrailingZeroCount(bits);
            var entries = CollectionsMarshal.AsSpan(byLayer[layer]);
            if (bounded)
            {
                // A little short of the widest box's reach, so that rounding never leaves out a neighbour.
                var from = box.LowerBound.X - widest[layer] * 1.001f - 0.01f;
                var keys = lefts[layer].AsSpan(0, entries.Length);
                for (var i = FirstStartingAt(keys, from); i < keys.Length && keys[i] <= box.UpperBound.X; i++)
                    if (AABB.TestOverlap(ref entries[i].Box, ref box)) found.Add(entries[i]);
            }
            else
                foreach (ref var entry in entries)
                    if (AABB.TestOverlap(ref entry.Box, ref box)) found.Add(entry);
            foreach (ref var entry in CollectionsMarshal.AsSpan(unbounded[layer]))
                if (AABB.TestOverlap(ref entry.Box, ref box)) found.Add(entry);
        }
        var span = CollectionsMarshal.AsSpan(found);
        if (!InVisitingOrder(span)) span.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
        return span;
    }

    static bool InVisitingOrder(ReadOnlySpan<Entry> entries)
    {
        for (var i = 1; i < entries.Length; i++)
            if (entries[i - 1].Rank > entries[i].Rank) return false;
        return true;
    }
}
