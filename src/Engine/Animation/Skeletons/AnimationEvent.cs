namespace Engine.Animation;

/// <summary>A named moment of an animation, with values for whoever listens: an attack lands, a foot steps.</summary>
public readonly record struct AnimationEvent(float Time, string Name, int Int = 0, float Float = 0f, string? String = null);
