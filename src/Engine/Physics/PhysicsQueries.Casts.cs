using nkast.Aether.Physics2D.Collision;

namespace Engine.Physics;

// Rays and circle casts. A cast of negative length goes backwards; hits are kept nearest first, one per collider.
internal sealed partial class PhysicsQueries
{
    /// <summary>Stands in for an endless ray.</summary>
    const float LongestCast = 100_000f;

    /// <summary>A ray tests the colliders of its layers one by one while they are at most this share of all proxies.</summary>
    const int FewCollidersFactor = 4;

    /// <summary>Fractions closer than this may compare either way in the shapes' own tests.</summary>
    const float TieMargin = 1e-5f;

    readonly BroadPhaseQueryCallback castProxy;
    readonly BroadPhaseRayCastCallback rayProxy;

    RaycastHit[] hits = [];
    int hitCount;
    bool keepAll;
    RaycastHit best;
    Vector2 castOrigin, castDirection;
    float castLength, castRadius;

    public bool Raycast(Vector2 origin, Vector2 direction, float distance, LayerMask layers, out RaycastHit hit)
    {
        hit = default;
        if (!StartCast(origin, direction, distance, 0, layers)) return false;
        keepAll = false;
        hits = [];
        hitCount = 0;
        best = default;
        if (!NearestOnFewLayers()) Ray();
        hit = best;
        best = default;
        return hit.Collider is not null;
    }

    public int RaycastAll(Vector2 origin, Vector2 direction, float distance, RaycastHit[] results, LayerMask layers)
    {
        if (results.Length == 0 || !StartCast(origin, direction, distance, 0, layers)) return 0;
        keepAll = true;
        hits = results;
        hitCount = 0;
        Ray();
        return EndCast();
    }

    public int CircleCast(Vector2 origin, float radius, Vector2 direction, float distance, RaycastHit[] results, LayerMask layers)
    {
        if (results.Length == 0 || !StartCast(origin, direction, distance, MathF.Max(radius, 0), layers)) return 0;
        hits = results;
        hitCount = 0;
        var end = castOrigin + castDirection * castLength;
        var r = new Vector2(castRadius);
        var aabb = new AABB((Vector2.Min(castOrigin, end) - r).ToAether(), (Vector2.Max(castOrigin, end) + r).ToAether());
        BroadPhase.Query(castProxy, ref aabb);
        return EndCast();
    }

    bool StartCast(Vector2 origin, Vector2 direction, float distance, float radius, LayerMask layers)
    {
        if (distance < 0)
        {
            direction = -direction;
            distance = -distance;
        }
        var length = direction.Length();
        if (length < 1e-9f || distance <= 0 || float.IsNaN(distance)) return false;
        castOrigin = origin;
        castDirection = direction / length;
        castLength = MathF.Min(distance, LongestCast);
        castRadius = radius;
        mask = layers;
        return true;
    }

    int EndCast()
    {
        hits = [];
        return hitCount;
    }

    /// <summary>
    /// Walks the broad phase along the cast; a collider the cast ignores is passed over before its shape is
    /// tested, so a ray for the train through a clump of enemies costs little more than the tree.
    /// </summary>
    void Ray()
    {
        var input = new RayCastInput
        {
            Point1 = castOrigin.ToAether(),
            Point2 = (castOrigin + castDirection * castLength).ToAether(),
            MaxFraction = 1f,
        };
        BroadPhase.RayCast(rayProxy, ref input);
    }

    /// <summary>
    /// The nearest hit found by testing the colliders of the ray's layers one by one, when they are few next to
    /// the whole broad phase: a sight ray for the train through a clump of enemies would otherwise walk every
    /// branch of the tree that the clump fills. The tree's own walk keeps the nearest hit, and of two at the same
    /// distance the one it visits last; so when the two nearest hits here lie too close to tell apart, the tree
    /// is asked after all (false), and the answer is the same as the tree's in every case.
    /// </summary>
    bool NearestOnFewLayers()
    {
        var candidates = world.CountOnLayers(mask.Bits);
        if (candidates * FewCollidersFactor > BroadPhase.ProxyCount) return false;
        var input = new RayCastInput
        {
            Point1 = castOrigin.ToAether(),
            Point2 = (castOrigin + castDirection * castLength).ToAether(),
            MaxFraction = 1f,
        };
        var end = castOrigin + castDirection * castLength;
        var segment = new AABB(Vector2.Min(castOrigin, end).ToAether(), Vector2.Max(castOrigin, end).ToAether());
        var across = new Vector2(-castDirection.Y, castDirection.X);
        var acrossSize = Vector2.Abs(across);
        float nearest = float.MaxValue, next = float.MaxValue;
        Collider? nearestCollider = null;
        var nearestOutput = default(RayCastOutput);
        for (var bits = mask.Bits; bits != 0; bits &= bits - 1)
        {
            var layer = world.CollidersOnLayer(BitOperations.TrailingZeroCount(bits));
            for (var c = 0; c < layer.Count; c++)
            {
                var collider = layer[c];
                if (!collider.InWorld || (!world.QueriesHitTriggers && collider.IsTrigger)) continue;
                foreach (var fixture in collider.Fixtures)
                    for (var p = 0; p < fixture.ProxyCount; p++)
                    {
                        ref readonly var proxy = ref fixture.Proxies[p];
                        // The test the tree makes of each box on the way: a shape the ray meets lies well inside its fat box.
                        BroadPhase.GetFatAABB(proxy.ProxyId, out var box);
                        if (!AABB.TestOverlap(ref box, ref segment)) continue;
                        if (MathF.Abs(Vector2.Dot(across, castOrigin - box.Center.ToNumerics())) - Vector2.Dot(acrossSize, box.Extents.ToNumerics()) > 0f) continue;
                        if (!fixture.RayCast(out var output, ref input, proxy.ChildIndex)) continue;
                        // Two shapes of one collider are rivals too: the hit's point and normal are the nearer one's.
                        if (output.Fraction < nearest)
                        {
                            next = nearest;
                            (nearest, nearestCollider, nearestOutput) = (output.Fraction, collider, output);
                        }
                        else if (output.Fraction < next) next = output.Fraction;
                    }
            }
        }
        if (nearestCollider is null) return true;
        if (next - nearest <= TieMargin) return false;
        var point = (1f - nearest) * input.Point1 + nearest * input.Point2;
        best = new RaycastHit(nearestCollider, point.ToNumerics(), nearestOutput.Normal.ToNumerics(), nearest * castLength, nearest);
        return true;
    }

    float OnRayProxy(ref RayCastInput input, int proxyId)
    {
        var proxy = BroadPhase.GetProxy(proxyId);
        if (!Accepts(proxy.Fixture, out var collider)) return input.MaxFraction; // skip it and go on
        if (!proxy.Fixture.RayCast(out var output, ref input, proxy.ChildIndex)) return input.MaxFraction;
        var fraction = output.Fraction;
        var point = (1f - fraction) * input.Point1 + fraction * input.Point2;
        var hit = new RaycastHit(collider, point.ToNumerics(), output.Normal.ToNumerics(), fraction * castLength, fraction);
        if (!keepAll)
        {
            best = hit;
            return fraction; // only nearer hits from now on
        }
        Keep(hit);
        return 1;
    }

    bool OnCastProxy(int proxyId)
    {
        var proxy = BroadPhase.GetProxy(proxyId);
        if (!Accepts(proxy.Fixture, out var collider)) return true;
        proxy.Fixture.Body.GetTransform(out var xf);
        if (CircleSweep.Cast(proxy.Fixture.Shape, ref xf, castOrigin, castDirection, castLength, castRadius,
                out var t, out var point, out var normal))
            Keep(new RaycastHit(collider, point, normal, t, t / castLength));
        return true;
    }

    /// <summary>Inserts a hit nearest first, keeping one per collider and dropping the farthest when full.</summary>
    void Keep(RaycastHit hit)
    {
        for (var i = 0; i < hitCount; i++)
        {
            if (hits[i].Collider != hit.Collider) continue;
            if (hits[i].Distance <= hit.Distance) return;
            Array.Copy(hits, i + 1, hits, i, hitCount - i - 1);
            hitCount--;
            break;
        }
        if (hitCount == hits.Length)
        {
            if (hit.Distance >= hits[hitCount - 1].Distance) return;
            hitCount--;
        }
        var at = hitCount;
        while (at > 0 && hits[at - 1].Distance > hit.Distance)
        {
            hits[at] = hits[at - 1];
            at--;
        }
        hits[at] = hit;
        hitCount++;
    }
}
