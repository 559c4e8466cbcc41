namespace Engine.Physics;

/// <summary>
/// Queries into the physics of the current world. Results go into the caller's buffer (nothing is allocated)
/// and the count is returned; bodies are seen at their pose in the last physics step. Triggers are included
/// unless <see cref="QueriesHitTriggers"/> is off. A cast of negative length goes backwards.
/// </summary>
public static class Physics
{
    static PhysicsQueries Queries => PhysicsWorld.Current.Queries;

    public static Vector2 Gravity
    {
        get => PhysicsWorld.Current.Gravity;
        set => PhysicsWorld.Current.Gravity = value;
    }

    public static bool QueriesHitTriggers
    {
        get => PhysicsWorld.Current.QueriesHitTriggers;
        set => PhysicsWorld.Current.QueriesHitTriggers = value;
    }

    public static int OverlapCircle(Vector2 center, float radius, Collider[] results, LayerMask mask) =>
        Queries.OverlapCircle(center, radius, results, mask);

    public static int OverlapCircle(Vector2 center, float radius, Collider[] results) =>
        Queries.OverlapCircle(center, radius, results, LayerMask.Everything);

    public static int OverlapPoint(Vector2 point, Collider[] results, LayerMask mask) =>
        Queries.OverlapPoint(point, results, mask);

    public static int OverlapPoint(Vector2 point, Collider[] results) =>
        Queries.OverlapPoint(point, results, LayerMask.Everything);

    /// <summary>Colliders overlapping a box of the full size, turned by the angle in degrees.</summary>
    public static int OverlapBox(Vector2 center, Vector2 size, float angle, Collider[] results, LayerMask mask) =>
        Queries.OverlapBox(center, size, angle, results, mask);

    public static int OverlapBox(Vector2 center, Vector2 size, float angle, Collider[] results) =>
        Queries.OverlapBox(center, size, angle, results, LayerMask.Everything);

    /// <summary>The nearest collider along the ray. A ray that starts inside a shape does not see that shape.</summary>
    public static bool Raycast(Vector2 origin, Vector2 direction, float distance, LayerMask mask, out RaycastHit hit) =>
        Queries.Raycast(origin, direction, distance, mask, out hit);

    public static bool Raycast(Vector2 origin, Vector2 direction, float distance, out RaycastHit hit) =>
        Queries.Raycast(origin, direction, distance, LayerMask.Everything, out hit);

    /// <summary>Every collider along the ray, nearest first, as many as the buffer holds.</summary>
    public static int RaycastAll(Vector2 origin, Vector2 direction, float distance, RaycastHit[] results, LayerMask mask) =>
        Queries.RaycastAll(origin, direction, distance, results, mask);

    public static int RaycastAll(Vector2 origin, Vector2 direction, float distance, RaycastHit[] results) =>
        Queries.RaycastAll(origin, direction, distance, results, LayerMask.Everything);

    /// <summary>
    /// Every collider a circle meets moving along the ray, nearest first; <see cref="RaycastHit.Point"/> is on the
    /// collider's surface and one the circle starts overlapping is hit at distance 0.
    /// </summary>
    public static int CircleCast(Vector2 origin, float radius, Vector2 direction, float distance, RaycastHit[] results,
        LayerMask mask) => Queries.CircleCast(origin, radius, direction, distance, results, mask);

    public static int CircleCast(Vector2 origin, float radius, Vector2 direction, float distance, RaycastHit[] results) =>
        Queries.CircleCast(origin, radius, direction, distance, results, LayerMask.Everything);

    /// <summary>Puts bodies where game code has moved their nodes since the last step, for queries that cannot wait.</summary>
    public static void SyncTransforms() => PhysicsWorld.Current.SyncTransforms();
}
