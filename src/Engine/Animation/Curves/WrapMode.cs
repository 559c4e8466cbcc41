namespace Engine.Animation;

/// <summary>What a curve does with a time outside its keys.</summary>
public enum WrapMode : byte
{
    /// <summary>Holds the first value before the keys and the last one after them.</summary>
    Clamp,
    /// <summary>Repeats the keys, from the first key's time to the last's.</summary>
    Loop,
    /// <summary>Runs the keys forwards, then backwards, and so on.</summary>
    PingPong,
}
