/*
 * Stores one corner and a size, and derives the other edges from them; nothing normalises a
 * negative width or height, so the tests expect Min to be no greater than Max.
 */
namespace Engine.Rendering;

/// <summary>An axis-aligned rectangle of floats.</summary>
public readonly record struct RectangleF(float X, float Y, float Width, float Height)
{
    public float Left => X;
    public float Top => Y;
    public float Right => X + Width;
    public float Bottom => Y + Height;
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Center => new(X + Width / 2, Y + Height / 2);

    public static RectangleF FromMinMax(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public bool Contains(Vector2 p) => p.X >= X && p.X <= X + Width && p.Y >= Y && p.Y <= Y + Height;

    /// <summary>
    /// Touching edges count: a rectangle ending at x = 5 overlaps one starting at 5, if their y
    /// ranges also meet.
    /// </summary>
    public bool Overlaps(RectangleF o) => X <= o.Right && o.X <= Right && Y <= o.Bottom && o.Y <= Bottom;

    public RectangleF Union(RectangleF o) => FromMinMax(Vector2.Min(Min, o.Min), Vector2.Max(Max, o.Max));

    public RectangleF Inflate(float by) => new(X - by, Y - by, Width + 2 * by, Height + 2 * by);
}
