public static partial class GameUtility
{
    /// <summary>
    /// Shakes a scene object: a scale pulse and a random jitter that fade over the given real seconds,
    /// stepped once per physics step. Nothing is restored at the end.
    /// </summary>
    public static async Task Shake(Node transform, float time, float power, float scale, CancellationToken cancellationToken = default)
    {
        var t = time;
        if (t <= 0) return;
        var start = transform.LocalPosition;
        var sz = transform.LocalScale.Z;
        while (t >= 0 && transform.Exists())
        {
            var k = 1 + t * scale * power / time;
            transform.LocalScale = new Vector3(k, k, sz);
            var d = t * 0.15f * power / time;
            var r = Rng.Shared.InsideUnitCircle();
            transform.LocalPosition = new Vector3(start.X + r.X * d, start.Y + r.Y * d, 0);
            t -= Clock.DefaultFixedStep;
            await Wait.NextPhysicsStep(cancellationToken);
        }
    }

    /// <summary>
    /// Shakes an interface element: the same countdown on its anchored position, with a scale pulse that does not
    /// depend on the power. Nothing is restored at the end.
    /// </summary>
    public static async Task Shake(Engine.UI.RectTransform transform, float time, float power, float scale, CancellationToken cancellationToken = default)
    {
        var t = time;
        if (t <= 0) return;
        var start = transform.AnchoredPosition;
        var node = transform.Node;
        var sz = node.LocalScale.Z;
        while (t >= 0 && transform.Exists())
        {
            var k = 1 + t * 0.1f * scale / time;
            node.LocalScale = new Vector3(k, k, sz);
            var d = t * power / time;
            var r = Rng.Shared.InsideUnitCircle();
            transform.AnchoredPosition = new Vector2(start.X + r.X * d, start.Y + r.Y * d);
            t -= Clock.DefaultFixedStep;
            await Wait.NextPhysicsStep(cancellationToken);
        }
    }

    /// <summary>Puts an object at the world origin with no rotation and unit scale.</summary>
    public static void ResetTransformation(Node trans)
    {
        trans.Position = Vector3.Zero;
        trans.LocalRotation = 0;
        trans.LocalScale = Vector3.One;
    }
}
