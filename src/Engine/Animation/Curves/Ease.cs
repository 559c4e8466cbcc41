namespace Engine.Animation;

/// <summary>
/// How a rig's key moves on to the next one: a straight line, a jump at the next key, one of the usual eases,
/// or a cubic Bezier through (x1, y1) and (x2, y2) on the unit square. Small and free to copy.
/// </summary>
public readonly struct Ease : IEquatable<Ease>
{
    enum Kind : byte { Linear, Stepped, In, Out, InOut, OutBack, Bezier }

    readonly Kind kind;
    readonly float x1, y1, x2, y2;

    Ease(Kind kind, float x1 = 0, float y1 = 0, float x2 = 0, float y2 = 0)
    {
        this.kind = kind;
        this.x1 = x1;
        this.y1 = y1;
        this.x2 = x2;
        this.y2 = y2;
    }

    public static Ease Linear => default;

    /// <summary>Holds the value, then jumps to the next key's.</summary>
    public static Ease Stepped => new(Kind.Stepped);

    /// <summary>Starts slowly (cubic).</summary>
    public static Ease In => new(Kind.In);

    /// <summary>Ends slowly (cubic).</summary>
    public static Ease Out => new(Kind.Out);

    /// <summary>Starts and ends at rest (smoothstep); a pair of these keys reads as a sine swing.</summary>
    public static Ease InOut => new(Kind.InOut);

    /// <summary>Overshoots a little and settles: pops and snaps.</summary>
    public static Ease OutBack => new(Kind.OutBack);

    /// <summary>A cubic Bezier from (0, 0) to (1, 1); the x of the handles is kept within 0..1 so time runs forwards.</summary>
    public static Ease Bezier(float x1, float y1, float x2, float y2) =>
        new(Kind.Bezier, Math.Clamp(x1, 0f, 1f), y1, Math.Clamp(x2, 0f, 1f), y2);

    public bool IsStepped => kind == Kind.Stepped;

    /// <summary>The eased fraction for a fraction of the segment in 0..1.</summary>
    public float Apply(float u)
    {
        switch (kind)
        {
            case Kind.Linear: return u;
            case Kind.Stepped: return u >= 1f ? 1f : 0f;
            case Kind.In: return u * u * u;
            case Kind.Out: { var v = 1f - u; return 1f - v * v * v; }
            case Kind.InOut: return u * u * (3f - 2f * u);
            case Kind.OutBack:
                {
                    const float c = 1.70158f;
                    var v = u - 1f;
                    return 1f + (c + 1f) * v * v * v + c * v * v;
                }
            default: return BezierY(u);
        }
    }

    float BezierY(float x)
    {
        // Newton steps on x(s) = x, falling back to halving when the slope is flat.
        var s = x;
        float lo = 0f, hi = 1f;
        for (var i = 0; i < 12; i++)
        {
            var err = Cubic(x1, x2, s) - x;
            if (MathF.Abs(err) < 1e-5f) break;
            if (err > 0) hi = s; else lo = s;
            var slope = CubicSlope(x1, x2, s);
            var next = slope > 1e-4f ? s - err / slope : (lo + hi) * 0.5f;
            s = next <= lo || next >= hi ? (lo + hi) * 0.5f : next;
        }
        return Cubic(y1, y2, s);
    }

    static float Cubic(float p1, float p2, float s)
    {
        var v = 1f - s;
        return 3f * v * v * s * p1 + 3f * v * s * s * p2 + s * s * s;
    }

    static float CubicSlope(float p1, float p2, float s)
    {
        var v = 1f - s;
        return 3f * v * v * p1 + 6f * v * s * (p2 - p1) + 3f * s * s * (1f - p2);
    }

    public bool Equals(Ease other) => kind == other.kind && x1 == other.x1 && y1 == other.y1 && x2 == other.x2 && y2 == other.y2;
    public override bool Equals(object? obj) => obj is Ease e && Equals(e);
    public override int GetHashCode() => HashCode.Combine(kind, x1, y1, x2, y2);
    public static bool operator ==(Ease a, Ease b) => a.Equals(b);
    public static bool operator !=(Ease a, Ease b) => !a.Equals(b);
    public override string ToString() => kind == Kind.Bezier ? $"Bezier({x1}, {y1}, {x2}, {y2})" : kind.ToString();
}
