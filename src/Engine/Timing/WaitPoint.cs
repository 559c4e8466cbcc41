namespace Engine.Timing;

/// <summary>The points of a frame at which a waiting task can resume.</summary>
public enum WaitPoint
{
    /// <summary>Before the components' updates of a frame.</summary>
    Update,
    /// <summary>Before the components' physics-step callbacks of a step.</summary>
    PhysicsStep,
    /// <summary>After the frame has been drawn, before destroyed objects are removed.</summary>
    EndOfFrame,
}
