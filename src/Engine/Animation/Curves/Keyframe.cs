namespace Engine.Animation;

/// <summary>
/// One key of a <see cref="Curve"/>: a value at a time, the slopes (value per second) with which the curve
/// arrives and leaves, and how the segment that starts here is drawn.
/// </summary>
public readonly record struct Keyframe(float Time, float Value, float InTangent = 0f, float OutTangent = 0f,
    KeyMode Mode = KeyMode.Smooth)
{
    public static Keyframe Linear(float time, float value) => new(time, value, 0f, 0f, KeyMode.Linear);
    public static Keyframe Constant(float time, float value) => new(time, value, 0f, 0f, KeyMode.Constant);
}
