/*
 * Runs the world's part of a frame: bodies are restored before a step, stepped, then shown
 * interpolated by alpha. Within a step, moved nodes are synced first so that forces and the solver
 * work from current poses, and contacts are refreshed last.
 */
namespace Engine.Physics;

public sealed partial class PhysicsWorld
{
    void IFrameSystem.BeforePhysicsStep()
    {
        foreach (var body in bodies) body.Restore();
    }

    void IFrameSystem.PhysicsStep(float step)
    {
        if (step <= 0) return;
        StepCount++;
        SyncTransforms();
        // Uses the pairs left by the previous step's Contacts.Update.
        ApplyEffectors(step);
        var gravity = Gravity;
        foreach (var body in bodies) body.BeginStep(step, gravity);
        Space.Step(step);
        foreach (var body in bodies) body.EndStep();
        Contacts.Update();
    }

    void IFrameSystem.AfterPhysics(float alpha)
    {
        foreach (var body in bodies) body.ShowInterpolated(alpha);
    }

    void ApplyEffectors(float step)
    {
        if (Effectors.Count == 0) return;
        foreach (var pair in Contacts.Active)
        {
            // Either collider may be the trigger, so both directions are tried.
            Push(pair.A, pair.B, step);
            Push(pair.B, pair.A, step);
        }
    }

    void Push(Collider source, Collider target, float step)
    {
        if (!source.IsTrigger || target.AttachedRigidbody is not { } body) return;
        foreach (var effector in Effectors)
            if (effector.Node == source.Node) effector.Push(source, body, target.LayerIndex, step, StepCount);
    }
}
