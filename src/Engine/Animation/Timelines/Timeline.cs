namespace Engine.Animation;

/// <summary>One property of a skeleton keyed over an animation's time.</summary>
public abstract class Timeline(TimelineProperty property, int index)
{
    public TimelineProperty Property { get; } = property;

    /// <summary>The bone or slot the timeline drives (0 for the draw order).</summary>
    public int Index { get; } = index;

    /// <summary>Equal for timelines that drive the same thing.</summary>
    public int PropertyId { get; } = MakeId(property, index);

    /// <summary>The time of the last key.</summary>
    public abstract float Duration { get; }

    public static int MakeId(TimelineProperty property, int index) => ((int)property << 24) | index;

    /// <summary>
    /// Poses the skeleton at the animation time, blending from its current pose by alpha (1 replaces it).
    /// Values that cannot blend, such as attachments, change only at an alpha of one half or more.
    /// </summary>
    public abstract void Apply(Skeleton skeleton, float time, float alpha);
}
