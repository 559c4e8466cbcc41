namespace Engine.Rendering;

/// <summary>
/// Draws a polyline through points with a width and colour that change along its length, optionally with a
/// sprite stretched along it. Points are in world space, or in the node's space when <see cref="UseWorldSpace"/> is off.
/// </summary>
public sealed class LineRenderer : Renderer
{
    Vector3[] positions = new Vector3[4];
    int count;
    int version, boundsVersion = -1, boundsPose = -1;
    RectangleF bounds;
    readonly StripBuffer strip = new();

    public int PositionCount
    {
        get => count;
        set
        {
            value = Math.Max(0, value);
            if (value > positions.Length) Array.Resize(ref positions, Math.Max(value, positions.Length * 2));
            count = value;
            version++;
        }
    }

    public bool UseWorldSpace { get; set; } = true;

    /// <summary>Joins the last point back to the first.</summary>
    public bool Loop { get; set; }

    public float StartWidth { get; set; } = 0.1f;
    public float EndWidth { get; set; } = 0.1f;

    /// <summary>Width in world units along the normalised length; replaces the start and end widths when set.</summary>
    public FloatCurve? WidthCurve { get; set; }

    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White;

    /// <summary>Colour along the normalised length; replaces the start and end colours when set.</summary>
    public ColorGradient? Gradient { get; set; }

    /// <summary>A picture stretched once along the line; a flat colour without one.</summary>
    public Sprite? Sprite { get; set; }

    public BlendMode Blend { get; set; }

    public Vector3 GetPosition(int index) => positions[index];

    public void SetPosition(int index, Vector3 position)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)index, (uint)count, nameof(index));
        positions[index] = position;
        version++;
    }

    public void SetPositions(ReadOnlySpan<Vector3> points)
    {
        PositionCount = points.Length;
        points.CopyTo(positions);
    }

    float WidthAt(float t) => WidthCurve?.Evaluate(t) ?? StartWidth + (EndWidth - StartWidth) * t;

    Color ColorAt(float t) => Gradient?.Evaluate(t) ?? Color.Lerp(StartColor, EndColor, t);

    Vector2 World(int i)
    {
        var p = new Vector2(positions[i].X, positions[i].Y);
        return UseWorldSpace ? p : Vector2.Transform(p, Node.LocalToWorld);
    }

    public override RectangleF Bounds
    {
        get
        {
            var pose = UseWorldSpace ? 0 : Node.PoseVersion;
            if (boundsVersion == version && boundsPose == pose) return bounds;
            if (count == 0) return new RectangleF(Node.Position.X, Node.Position.Y, 0, 0);
            var min = World(0);
            var max = min;
            var widest = 0f;
            for (var i = 0; i < count; i++)
            {
                var p = World(i);
                min = Vector2.Min(min, p);
                max = Vector2.Max(max, p);
                widest = MathF.Max(widest, MathF.Abs(WidthAt(count > 1 ? i / (count - 1f) : 0f)));
            }
            widest = MathF.Max(widest, MathF.Max(MathF.Abs(StartWidth), MathF.Abs(EndWidth)));
            bounds = RectangleF.FromMinMax(min, max).Inflate(widest * HalfWidthScale());
            boundsVersion = version;
            boundsPose = pose;
            return bounds;
        }
    }

    /// <summary>From width to half width in world units; local lines grow with the node's scale.</summary>
    float HalfWidthScale()
    {
        if (UseWorldSpace) return 0.5f;
        var s = Node.LossyScale;
        return 0.5f * MathF.Max(MathF.Abs(s.X), MathF.Abs(s.Y));
    }

    public override void Draw(DrawContext context)
    {
        if (count < 2 || Sprite is { IsBaked: false }) return;
        strip.Prepare(count + 1);
        var length = 0f;
        for (var i = 0; i < count; i++)
        {
            var p = World(i);
            if (i > 0) length += Vector2.Distance(p, World(i - 1));
            strip.Points[i] = context.ToScreen(p);
            strip.Us[i] = length;
        }
        var total = Loop ? length + Vector2.Distance(World(count - 1), World(0)) : length;
        strip.Us[count] = total;
        var tint = Color;
        var widthScale = context.PixelsPerUnit * HalfWidthScale();
        var (u0, u1, v0, v1) = Sprite is { } s ? (s.UvMin.X, s.UvMax.X, s.UvMin.Y, s.UvMax.Y) : (0f, 1f, 0f, 1f);
        for (var i = 0; i <= count; i++)
        {
            var t = total > 0f ? strip.Us[i] / total : 0f;
            strip.Us[i] = u0 + (u1 - u0) * t;
            if (i == count) break;
            strip.HalfWidths[i] = WidthAt(t) * widthScale;
            strip.Colors[i] = (ColorAt(t) * tint).Premultiplied;
        }
        Polyline.Add(context.List, Key, Sprite?.Texture, Blend, strip.Points.AsSpan(0, count), strip.HalfWidths.AsSpan(0, count),
            strip.Colors.AsSpan(0, count), strip.Us.AsSpan(0, Loop ? count + 1 : count), v0, v1, Loop);
    }
}
