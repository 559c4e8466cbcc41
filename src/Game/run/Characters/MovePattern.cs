/// <summary>A move pattern as laid out in a scene: routes as children, from which the configured patterns are made.</summary>
public class MovePattern : Component
{
    public MoveRoute[]? routes;
    public float activeDelay = 1;
    public float speed = 2;
    public Node? testObj;

    /// <summary>The routes in order: those assigned, or else the route components of the children.</summary>
    public MoveRoute[] Routes => routes ??= [.. Node.Children.Select(c => c.GetComponent<MoveRoute>()).OfType<MoveRoute>()];

    public Vector2 Evaluate(float time, bool loop)
    {
        var all = Routes;
        var n = all.Length;
        var i = (int)(time * n);
        i = loop ? i % n : Math.Min(i, n - 1);
        var u = Math.Min(1f, (time - i / (float)n) * n % n);
        Log.Debug($"{i} time{u}");
        return all[i].Evaluate(u);
    }
}
