using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Engine.Physics;

/// <summary>
/// The physics world's broad phase: the physics library's dynamic tree, whose search for new solver pairs passes
/// over fixtures that can never make a solver contact. Triggers and solids whose layer meets nothing take no part
/// in the solver, yet a crowd of them moving through each other would fill the pair list with tens of thousands
/// of pairs a step, each sorted and then refused. The same pairs that would be accepted are reported, in the same
/// order, since the tree and its proxy ids are the library's own.
/// </summary>
internal sealed class SolidPairsBroadPhase : IBroadPhase
{
    readonly DynamicTree<FixtureProxy> tree = new();
    readonly BroadPhaseQueryCallback pairCallback;
    int[] moves = new int[16];
    int moveCount;
    // A pair as one number, the higher proxy id above the lower: ordered as the library orders its pairs.
    long[] pairs = new long[16];
    int pairCount;
    int queryProxy;
    Fixture? queryFixture;

    public SolidPairsBroadPhase() => pairCallback = OnPair;

    public int ProxyCount { get; private set; }

    public int AddProxy(ref AABB aabb)
    {
        var id = tree.AddProxy(ref aabb);
        ProxyCount++;
        BufferMove(id);
        return id;
    }

    public void RemoveProxy(int proxyId)
    {
        for (var i = 0; i < moveCount; i++)
            if (moves[i] == proxyId) moves[i] = -1;
        ProxyCount--;
        tree.RemoveProxy(proxyId);
    }

    public void MoveProxy(int proxyId, ref AABB aabb, AVector2 displacement)
    {
        if (tree.MoveProxy(proxyId, ref aabb, displacement)) BufferMove(proxyId);
    }

    public void TouchProxy(int proxyId) => BufferMove(proxyId);

    void BufferMove(int proxyId)
    {
        if (moveCount == moves.Length) Array.Resize(ref moves, moves.Length * 2);
        moves[moveCount++] = proxyId;
    }

    public void SetProxy(int proxyId, ref FixtureProxy proxy) => tree.SetUserData(proxyId, proxy);

    public FixtureProxy GetProxy(int proxyId) => tree.GetUserData(proxyId);

    public void GetFatAABB(int proxyId, out AABB aabb) => tree.GetFatAABB(proxyId, out aabb);

    public bool TestOverlap(int proxyIdA, int proxyIdB) => tree.TestFatAABBOverlap(proxyIdA, proxyIdB);

    public void Query(BroadPhaseQueryCallback callback, ref AABB aabb) => tree.Query(callback, ref aabb);

    public void RayCast(BroadPhaseRayCastCallback callback, ref RayCastInput input) => tree.RayCast(callback, ref input);

    public void ShiftOrigin(AVector2 newOrigin) => tree.ShiftOrigin(newOrigin);

    /// <summary>Reports each new overlapping pair of which both sides may touch in the solver, once, in pair order.</summary>
    public void UpdatePairs(BroadphaseDelegate callback)
    {
        pairCount = 0;
        for (var i = 0; i < moveCount; i++)
        {
            queryProxy = moves[i];
            if (queryProxy == -1) continue;
            queryFixture = tree.GetUserData(queryProxy).Fixture;
            if (queryFixture is not null && MeetsNothing(queryFixture)) continue;
            var box = tree.GetFatAABB(queryProxy);
            tree.Query(pairCallback, ref box);
        }
        moveCount = 0;
        queryFixture = null;
        Array.Sort(pairs, 0, pairCount);
        for (var i = 0; i < pairCount; i++)
        {
            var pair = pairs[i];
            if (i > 0 && pairs[i - 1] == pair) continue;
            callback((int)(pair & 0xFFFF_FFFF), (int)(pair >> 32));
        }
    }

    bool OnPair(int proxyId)
    {
        if (proxyId == queryProxy) return true;
        if (queryFixture is not null && tree.GetUserData(proxyId).Fixture is { } other && !MayTouch(queryFixture, other)) return true;
        if (pairCount == pairs.Length) Array.Resize(ref pairs, pairs.Length * 2);
        var (low, high) = proxyId < queryProxy ? (proxyId, queryProxy) : (queryProxy, proxyId);
        pairs[pairCount++] = ((long)high << 32) | (uint)low;
        return true;
    }

    /// <summary>No fixture at all could make a solver contact with this one.</summary>
    static bool MeetsNothing(Fixture f) =>
        f.CollisionGroup == 0 && (f.CollidesWith == Category.None || f.CollisionCategories == Category.None);

    /// <summary>The contact manager's own filter on groups and categories, which refuses the pair otherwise.</summary>
    static bool MayTouch(Fixture a, Fixture b)
    {
        if (a.CollisionGroup != 0 && a.CollisionGroup == b.CollisionGroup) return a.CollisionGroup > 0;
        return (a.CollidesWith & b.CollisionCategories) != Category.None && (b.CollidesWith & a.CollisionCategories) != Category.None;
    }
}
