namespace Engine.Rendering;

/// <summary>
/// A ribbon left behind its node as it moves: points are recorded on game time and fade out after
/// <see cref="Time"/> seconds, the newest end always sits on the node, and the oldest end slides away smoothly.
/// </summary>
public sealed class TrailRenderer : Renderer
{
    struct TrailPoint
    {
        public Vector2 Position;
        public double Time;
    }

    TrailPoint[] ring = new TrailPoint[32];
    int oldest, count;
    int version, boundsVersion = -1, boundsPose = -1;
    RectangleF bounds;
    readonly StripBuffer strip = new();

    /// <summary>Seconds a point lives.</summary>
    public float Time { get; set; } = 0.5f;

    /// <summary>Distance in world units the node moves before a new point is kept.</summary>
    public float MinVertexDistance { get; set; } = 0.1f;

    /// <summary>Whether new points are added; the trail fades away when off.</summary>
    public bool Emitting { get; set; } = true;

    public float StartWidth { get; set; } = 0.2f;
    public float EndWidth { get; set; }

    /// <summary>Width in world units by age, 0 at the node and 1 at the end; replaces start and end widths when set.</summary>
    public FloatCurve? WidthCurve { get; set; }

    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White.WithAlpha(0f);

    /// <summary>Colour by age, 0 at the node and 1 at the end; replaces start and end colours when set.</summary>
    public ColorGradient? Gradient { get; set; }

    public Sprite? Sprite { get; set; }
    public BlendMode Blend { get; set; }

    /// <summary>Points kept, not counting the one on the node.</summary>
    public int PointCount => count;

    /// <summary>Forgets every point, as after a jump that the trail should not draw.</summary>
    public void Clear()
    {
        oldest = count = 0;
        version++;
    }

    ref TrailPoint At(int i) => ref ring[(oldest + i) % ring.Length];

    float WidthAt(float t) => WidthCurve?.Evaluate(t) ?? StartWidth + (EndWidth - StartWidth) * t;

    Color ColorAt(float t) => Gradient?.Evaluate(t) ?? Color.Lerp(StartColor, EndColor, t);

    Vector2 Head => new(Node.Position.X, Node.Position.Y);

    internal override void EngineEnabled()
    {
        base.EngineEnabled();
        Clear();
    }

    protected override void LateUpdate()
    {
        var now = Clock.Time;
        // One expired point is kept while the next is alive, so the end can be placed between them.
        while (count >= 2 && now - At(1).Time >= Time) Pop();
        if (count == 1 && now - At(0).Time >= Time && !Emitting) Pop();
        if (!Emitting) return;
        var head = Head;
        if (count == 0 || Vector2.DistanceSquared(At(count - 1).Position, head) >= MinVertexDistance * MinVertexDistance)
            Push(head, now);
    }

    void Pop()
    {
        oldest = (oldest + 1) % ring.Length;
        count--;
        version++;
    }

    void Push(Vector2 position, double time)
    {
        if (count == ring.Length)
        {
            var grown = new TrailPoint[ring.Length * 2];
            for (var i = 0; i < count; i++) grown[i] = At(i);
            ring = grown;
            oldest = 0;
        }
        ring[(oldest + count) % ring.Length] = new TrailPoint { Position = position, Time = time };
        count++;
        version++;
    }

    public override RectangleF Bounds
    {
        get
        {
            var pose = Node.PoseVersion;
            if (version == boundsVersion && pose == boundsPose) return bounds;
            var min = Head;
            var max = min;
            for (var i = 0; i < count; i++)
            {
                min = Vector2.Min(min, At(i).Position);
                max = Vector2.Max(max, At(i).Position);
            }
            var widest = WidthCurve is null ? MathF.Max(MathF.Abs(StartWidth), MathF.Abs(EndWidth)) : MaxCurveWidth();
            bounds = RectangleF.FromMinMax(min, max).Inflate(widest / 2f);
            boundsVersion = version;
            boundsPose = pose;
            return bounds;
        }
    }

    public override void Draw(DrawContext context)
    {
        if (Sprite is { IsBaked: false } || Time <= 0f) return;
        var now = Clock.Time;
        var head = Head;
        var withHead = Emitting && (count == 0 || At(count - 1).Position != head);
        var n = count + (withHead ? 1 : 0);
        if (n < 2) return;
        strip.Prepare(n);
        var tint = Color;
        var halfScale = context.PixelsPerUnit / 2f;
        var (u0, u1, v0, v1) = Sprite is { } s ? (s.UvMin.X, s.UvMax.X, s.UvMin.Y, s.UvMax.Y) : (0f, 1f, 0f, 1f);
        for (var i = 0; i < n; i++)
        {
            var fromRing = i < count;
            var p = fromRing ? At(i).Position : head;
            var age = fromRing ? (float)(now - At(i).Time) : 0f;
            if (i == 0 && age > Time)
            {
                // The expired end slides towards the next point, so the trail shortens without popping.
                var next = count > 1 ? At(1).Position : head;
                var nextAge = count > 1 ? (float)(now - At(1).Time) : 0f;
                p = Vector2.Lerp(p, next, Math.Clamp((age - Time) / MathF.Max(1e-6f, age - nextAge), 0f, 1f));
                age = Time;
            }
            var t = Math.Clamp(age / Time, 0f, 1f);
            strip.Points[i] = context.ToScreen(p);
            strip.HalfWidths[i] = WidthAt(t) * halfScale;
            strip.Colors[i] = (ColorAt(t) * tint).Premultiplied;
            strip.Us[i] = u0 + (u1 - u0) * t;
        }
        Polyline.Add(context.List, Key, Sprite?.Texture, Blend, strip.Points.AsSpan(0, n), strip.HalfWidths.AsSpan(0, n),
            strip.Colors.AsSpan(0, n), strip.Us.AsSpan(0, n), v0, v1, false);
    }

    float MaxCurveWidth()
    {
        var w = 0f;
        for (var i = 0; i <= 8; i++) w = MathF.Max(w, MathF.Abs(WidthCurve!.Evaluate(i / 8f)));
        return w;
    }
}
