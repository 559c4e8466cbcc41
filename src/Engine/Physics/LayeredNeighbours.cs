using System.Runtime.InteropServices;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Engine.Physics;

/// <summary>
/// The broad phase's proxies of one step, sorted by their colliders' layers, so that a collider looking for
/// neighbours reads only the layers it meets: in a clumped crowd whose members never meet each other, asking
/// the broad phase itself visits the whole clump for each member. Neighbours come out in the order in which
/// the broad phase's own query visits them, so contacts begin, and are told, in the same order as they would.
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
    readonly List<Entry> found = new(64);
    readonly BroadPhaseQueryCallback enumerate;
    IBroadPhase broadPhase = null!;
    uint filled;
    int rank;

    public LayeredNeighbours()
    {
        for (var i = 0; i < byLayer.Length; i++) byLayer[i] = new List<Entry>(16);
        enumerate = Enumerate;
    }

    /// <summary>Takes in every proxy as the broad phase stands now, in its visiting order.</summary>
    public void Index(IBroadPhase phase)
    {
        for (var bits = filled; bits != 0; bits &= bits - 1) byLayer[BitOperations.TrailingZeroCount(bits)].Clear();
        filled = 0;
        rank = 0;
        broadPhase = phase;
        // A query overlapping everything walks the tree whole; a narrower one visits a subset in the same order.
        var everything = new AABB(new AVector2(-float.MaxValue, -float.MaxValue), new AVector2(float.MaxValue, float.MaxValue));
        phase.Query(enumerate, ref everything);
        broadPhase = null!;
    }

    bool Enumerate(int proxyId)
    {
        var r = rank++;
        var fixture = broadPhase.GetProxy(proxyId).Fixture;
        if (fixture.Tag is not Collider collider) return true;
        broadPhase.GetFatAABB(proxyId, out var box);
        byLayer[collider.LayerIndex].Add(new Entry { Box = box, Rank = r, Fixture = fixture, Collider = collider });
        filled |= 1u << collider.LayerIndex;
        return true;
    }

    /// <summary>
    /// The proxies on the given layers whose fat boxes overlap the box, as the broad phase's query would report
    /// them. Valid until the next call.
    /// </summary>
    public ReadOnlySpan<Entry> Overlapping(ref AABB box, uint layers)
    {
        found.Clear();
        var sources = 0;
        for (var bits = layers & filled; bits != 0; bits &= bits - 1)
        {
            var entries = CollectionsMarshal.AsSpan(byLayer[BitOperations.TrailingZeroCount(bits)]);
            var before = found.Count;
            for (var i = 0; i < entries.Length; i++)
                if (AABB.TestOverlap(ref entries[i].Box, ref box)) found.Add(entries[i]);
            if (found.Count > before) sources++;
        }
        var span = CollectionsMarshal.AsSpan(found);
        // Each layer's entries are in visiting order already; only neighbours from several layers need merging.
        if (sources > 1) span.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
        return span;
    }
}
