using Engine.Animation;
using Engine.Particles;

namespace Content.Trains;

/// <summary>
/// Rolls the train's rig with its speed: the wheels turn and the rods pump as fast as the train goes, the
/// chimney puffs harder, and a standing train breathes at rest.
/// </summary>
public sealed class TrainBodyMotion : Component
{
    public Train? train;
    public SkeletonAnimation? skeleton;
    public ParticleSystem? smoke;

    /// <summary>Speed at which the "move" animation plays at its own pace.</summary>
    public float fullSpeed = 14;

    bool rolling;

    protected override void Update()
    {
        if (train is null || skeleton is not { IsSetUp: true }) return;
        var step = Clock.FixedDeltaTime;
        var speed = step > 0 ? Math.Abs(train.GetMoveHandler().moveVelocity.X) / step : 0;
        var moving = speed > 0.1f && !train.isDead;
        if (moving != rolling)
        {
            rolling = moving;
            skeleton.State.Play(0, moving ? "move" : "idle", true);
        }
        skeleton.TimeScale = moving ? Math.Clamp(speed / fullSpeed, 0.15f, 1.5f) : 1;
        if (smoke is not null) smoke.RateOverTime = moving ? 6 + 12 * Math.Min(1, speed / fullSpeed) : 4;
    }
}
