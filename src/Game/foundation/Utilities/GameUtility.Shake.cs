public static partial class GameUtility
{
    /// <summary>
    /// Shakes a scene object: a scale pulse and a random jitter that fade over the given real seconds,
    /// stepped once per physics step. Nothing is restored at the end.
    /// </summary>
    public static void Shake(Node transform, float time, float power, float scale, CancellationToken cancellationToken = default)
    {
        if (time <= 0) return;
        Shaker.Take().Start(transform, null, time, power, scale, cancellationToken);
    }

    /// <summary>
    /// Shakes an interface element: the same countdown on its anchored position, with a scale pulse that does not
    /// depend on the power. Nothing is restored at the end.
    /// </summary>
    public static void Shake(Engine.UI.RectTransform transform, float time, float power, float scale, CancellationToken cancellationToken = default)
    {
        if (time <= 0) return;
        Shaker.Take().Start(transform.Node, transform, time, power, scale, cancellationToken);
    }

    /// <summary>Puts an object at the world origin with no rotation and unit scale.</summary>
    public static void ResetTransformation(Node trans)
    {
        trans.Position = Vector3.Zero;
        trans.LocalRotation = 0;
        trans.LocalScale = Vector3.One;
    }
}
