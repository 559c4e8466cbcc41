/// <summary>
/// The family of small pooled objects that carry a reward to a moving receiver: each flies along a quadratic
/// curve from its start to the target's current position with ever faster progress, calls back when it
/// arrives and hides, which frees it in its pool. An orb whose target is gone stops and never arrives.
/// </summary>
public abstract class Orb<TSelf> : Component where TSelf : Orb<TSelf>
{
    public Node? target;
    public Node? _transform;
    public Vector3 startPoint, middlePoint;
    public Action<TSelf>? onArrived;
    public float speed = 1;
    /// <summary>Progress along the curve, 0 to 1.</summary>
    public float t;
    /// <summary>Grows with time; progress speeds up with its square.</summary>
    public float a;

    /// <summary>The most <see cref="a"/> grows to.</summary>
    protected abstract float Cap { get; }

    /// <summary>The common start of every set-up: shown at the start, aimed at the target.</summary>
    protected void Launch(Vector3 start, Node target, float speed, Action<TSelf>? onArrived)
    {
        _transform ??= Node;
        this.onArrived = onArrived;
        this.speed = speed;
        Node.SetActive(true);
        _transform.Position = start;
        startPoint = start;
        this.target = target;
        t = 0;
        a = 0.1f;
    }

    /// <summary>A random spread of the curve's middle: a tenth to a twentieth of the way on x and y.</summary>
    protected static float Spread(Vector3 start, Vector3 end) =>
        Rng.Shared.Range(0.05f, 0.1f) * Vector2.Distance(new Vector2(start.X, start.Y), new Vector2(end.X, end.Y));

    /// <summary>The middle bent off the midpoint by a random point of the circle of the given radius.</summary>
    protected static Vector3 BentMiddle(Vector3 start, Vector3 end)
    {
        var mid = (start + end) * 0.5f;
        var offset = Rng.Shared.InsideUnitCircle() * Spread(start, end);
        return new Vector3(mid.X + offset.X, mid.Y + offset.Y, mid.Z);
    }

    /// <summary>The middle of the curve from a start to the target's current position, pushed off by an offset.</summary>
    protected Vector3 MiddleFrom(Vector3 start, Vector3 offset) =>
        target is null ? middlePoint : start + (target.Position - start) * 0.5f + offset;

    /// <summary>A random offset for <see cref="MiddleFrom"/>: within the spread of the curve on x and y.</summary>
    protected static Vector3 RandomOffset(Vector3 start, Vector3 end)
    {
        var offset = Rng.Shared.InsideUnitCircle() * Spread(start, end);
        return new Vector3(offset.X, offset.Y, 0);
    }

    /// <summary>The time that moves the orb each frame: game time, which slows and stops with the game.</summary>
    protected virtual float DeltaTime => Clock.DeltaTime;

    /// <summary>Each frame before the move; the orbs whose start moves bend their curve along here.</summary>
    protected virtual void ReAim() { }

    protected override void Update()
    {
        if (target is null) return;
        if (!target.Exists())
        {
            target = null;
            return;
        }
        if (t >= 1)
        {
            var arrived = onArrived;
            onArrived = null;
            arrived?.Invoke((TSelf)this);
            target = null;
            Node.SetActive(false);
            return;
        }
        ReAim();
        (_transform ?? Node).Position = GameUtility.CalculatePoint(t, startPoint, middlePoint, target.Position);
        var dt = DeltaTime;
        t += speed * a * a * dt;
        a = MathF.Min(a + dt, Cap);
    }
}
