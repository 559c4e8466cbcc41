namespace Engine.UI;

/// <summary>Space kept clear inside a layout group's edges, in canvas pixels; the order of a sprite border.</summary>
public readonly record struct Padding(float Left, float Bottom, float Right, float Top)
{
    public Padding(float all) : this(all, all, all, all) { }

    public Padding(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }

    public float Horizontal => Left + Right;
    public float Vertical => Bottom + Top;
}
