namespace Engine.Scenes;

/// <summary>An engine service that takes part in the frame, such as physics, animation or drawing.</summary>
public interface IFrameSystem
{
    /// <summary>Systems run in ascending order.</summary>
    int Order => 0;

    /// <summary>Before each physics step: poses interpolated for drawing are put back.</summary>
    void BeforePhysicsStep() { }

    /// <summary>After the components' physics-step callbacks, with the step's length in game seconds.</summary>
    void PhysicsStep(float step) { }

    /// <summary>After the frame's physics steps, before the updates, with the fraction of a step left over.</summary>
    void AfterPhysics(float alpha) { }

    /// <summary>After the components' updates and routines.</summary>
    void Update() { }

    /// <summary>After the components' late updates: cameras, animation and visibility settle here.</summary>
    void LateUpdate() { }

    /// <summary>When the world is thrown away.</summary>
    void Shutdown() { }
}
