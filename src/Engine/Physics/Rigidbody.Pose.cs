using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Engine.Physics;

// Between steps the node shows a blend of the last two step poses; before a step it is put back on the body's
// pose. A change of the node's pose by anyone else (seen through its pose version) is a teleport.
public sealed partial class Rigidbody
{
    Vector2 previousPosition, currentPosition, shownPosition;
    float previousRotation, currentRotation, shownRotation;
    int writtenVersion = -1;
    Vector2 moveTarget;
    float rotationTarget;
    bool hasMoveTarget, hasRotationTarget;
    AVector2 velocityBeforeMove;
    float angularVelocityBeforeMove;

    /// <summary>Velocity and centre of mass as the step began, for the relative velocity of new contacts.</summary>
    internal Vector2 StepStartVelocity;
    internal float StepStartAngularVelocity; // radians per second
    internal Vector2 StepStartCenter;

    /// <summary>The effector and step that last pushed this body, so that one effector pushes it once a step.</summary>
    internal PointEffector? LastEffector;
    internal int LastEffectorStep;

    bool Moves => Body is { Enabled: true } && bodyType != RigidbodyType.Static;

    internal Vector2 VelocityAt(Vector2 point)
    {
        var r = point - StepStartCenter;
        return StepStartVelocity + StepStartAngularVelocity * new Vector2(-r.Y, r.X);
    }

    void SnapToNode()
    {
        var p = Node.Position;
        var position = new Vector2(p.X, p.Y);
        var rotation = Node.Rotation;
        var a = position.ToAether();
        Body!.SetTransform(ref a, rotation * AetherConvert.Deg2Rad);
        SetPoses(position, rotation);
        shownPosition = position;
        shownRotation = rotation;
        writtenVersion = Node.PoseVersion;
    }

    void SetPoses(Vector2 position, float rotation)
    {
        previousPosition = currentPosition = position;
        previousRotation = currentRotation = rotation;
    }

    void Show(Vector2 position, float rotation)
    {
        Node.SetPose(new Vector3(position, Node.WorldZ), rotation);
        shownPosition = position;
        shownRotation = rotation;
        writtenVersion = Node.PoseVersion;
    }

    /// <summary>Before a step: the node goes back to the body's pose, unless someone else has moved it.</summary>
    internal void Restore()
    {
        if (!Moves || Node.PoseVersion != writtenVersion) return;
        if (shownPosition != currentPosition || shownRotation != currentRotation) Show(currentPosition, currentRotation);
    }

    /// <summary>After the frame's steps: the node shows the pose a fraction of a step after the previous one.</summary>
    internal void ShowInterpolated(float alpha)
    {
        if (!Interpolate || !Moves || Node.PoseVersion != writtenVersion) return;
        var position = Vector2.Lerp(previousPosition, currentPosition, alpha);
        var rotation = previousRotation + (currentRotation - previousRotation) * alpha;
        if (position != shownPosition || rotation != shownRotation) Show(position, rotation);
    }

    /// <summary>In a step, before the solver: a node moved by game code takes its body along, without blending.</summary>
    internal void SyncFromNode()
    {
        if (Body is not null && Node.PoseVersion != writtenVersion) SnapToNode();
    }

    internal void BeginStep(float step, Vector2 gravity)
    {
        if (!Moves) return;
        var body = Body!;
        previousPosition = currentPosition;
        previousRotation = currentRotation;
        if (bodyType == RigidbodyType.Dynamic && gravityScale != 0 && body.Awake)
        {
            var weight = (gravity * (gravityScale * body.Mass)).ToAether();
            body.ApplyForce(ref weight);
        }
        if (hasMoveTarget)
        {
            velocityBeforeMove = body.LinearVelocity;
            body.LinearVelocity = ((moveTarget - currentPosition) / step).ToAether();
        }
        if (hasRotationTarget)
        {
            angularVelocityBeforeMove = body.AngularVelocity;
            body.AngularVelocity = (rotationTarget - currentRotation) * AetherConvert.Deg2Rad / step;
        }
        if (bodyType == RigidbodyType.Dynamic && (constraints & RigidbodyConstraints.FreezePosition) != 0)
            body.LinearVelocity = Frozen(body.LinearVelocity, AVector2.Zero);
        StepStartVelocity = body.LinearVelocity.ToNumerics();
        StepStartAngularVelocity = body.AngularVelocity;
        StepStartCenter = body.WorldCenter.ToNumerics();
    }

    internal void EndStep()
    {
        if (!Moves) return;
        var body = Body!;
        if (hasMoveTarget)
        {
            hasMoveTarget = false;
            body.LinearVelocity = velocityBeforeMove;
        }
        if (hasRotationTarget)
        {
            hasRotationTarget = false;
            body.AngularVelocity = angularVelocityBeforeMove;
        }
        if (bodyType == RigidbodyType.Dynamic && (constraints & RigidbodyConstraints.FreezePosition) != 0)
        {
            var held = Frozen(body.Position, previousPosition.ToAether());
            if (held != body.Position) body.SetTransform(ref held, body.Rotation);
            body.LinearVelocity = Frozen(body.LinearVelocity, AVector2.Zero);
        }
        currentPosition = body.Position.ToNumerics();
        currentRotation = body.Rotation * AetherConvert.Rad2Deg;
        if (currentPosition != shownPosition || currentRotation != shownRotation) Show(currentPosition, currentRotation);
    }

    /// <summary>The value with its frozen axes replaced by those of <paramref name="held"/>.</summary>
    AVector2 Frozen(AVector2 value, AVector2 held) => new(
        constraints.HasFlag(RigidbodyConstraints.FreezePositionX) ? held.X : value.X,
        constraints.HasFlag(RigidbodyConstraints.FreezePositionY) ? held.Y : value.Y);
}
