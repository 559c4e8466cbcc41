namespace Engine.Physics;

/// <summary>
/// Pushes dynamic bodies inside the trigger collider(s) of its node away from its centre, or pulls them in
/// with a negative <see cref="ForceMagnitude"/> (a magnet), and slows them with a drag.
/// </summary>
public sealed class PointEffector : Component
{
    const float Nearest = 0.01f; // closer than this the direction is unknown and the inverse modes blow up

    /// <summary>Force in mass units times units per second squared; negative attracts.</summary>
    public float ForceMagnitude { get; set; } = -10f;

    public EffectorForceMode ForceMode { get; set; } = EffectorForceMode.Constant;

    /// <summary>Multiplies the distance before the inverse modes divide by it.</summary>
    public float DistanceScale { get; set; } = 1f;

    /// <summary>Linear drag on bodies inside, per second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; }

    /// <summary>The layers of the colliders it acts on.</summary>
    public LayerMask Mask { get; set; } = LayerMask.Everything;

    PhysicsWorld? world;

    internal override void EngineEnabled()
    {
        world = PhysicsWorld.Current;
        world.Effectors.Add(this);
    }

    internal override void EngineDisabled() => world?.Effectors.Remove(this);

    internal void Push(Collider source, Rigidbody target, int targetLayer, float step, int stepIndex)
    {
        if (target.BodyType != RigidbodyType.Dynamic || target.Body is not { Enabled: true } body) return;
        if (!Mask.Contains(targetLayer)) return;
        if (target.LastEffector == this && target.LastEffectorStep == stepIndex) return;
        target.LastEffector = this;
        target.LastEffectorStep = stepIndex;

        var center = source.Node.TransformPoint(source.Offset);
        var offset = body.WorldCenter.ToNumerics() - center;
        var distance = offset.Length();
        if (distance > Nearest)
        {
            var scaled = MathF.Max(distance * DistanceScale, Nearest);
            var magnitude = ForceMode switch
            {
                EffectorForceMode.InverseLinear => ForceMagnitude / scaled,
                EffectorForceMode.InverseSquared => ForceMagnitude / (scaled * scaled),
                _ => ForceMagnitude,
            };
            var force = (offset / distance * magnitude).ToAether();
            body.ApplyForce(ref force);
        }
        if (Drag > 0) body.LinearVelocity *= 1f / (1f + step * Drag);
        if (AngularDrag > 0) body.AngularVelocity *= 1f / (1f + step * AngularDrag);
    }
}
