/*
 * Turns the move direction and speedMultiply into a velocity each physics step, and leaves the
 * braking itself to the base class, adding only the sparks around it.
 */
using Engine.Particles;

/// <summary>The train's mover: it drives the body's velocity along x and shows sparks while it brakes.</summary>
public class TrainMoveHandler : MoveHandler
{
    public ParticleSystem? breakSparkPS;

    public override async Task SlowThenStop(float distanceUntilStop, Action? onStop, float speed)
    {
        breakSparkPS?.Play();
        try
        {
            await base.SlowThenStop(distanceUntilStop, onStop, speed);
        }
        finally
        {
            // Reached also when braking is cancelled or fails, so the sparks end with it.
            breakSparkPS?.Stop();
        }
    }

    protected override void FixedUpdate()
    {
        if (character is null) return;
        MeasureStep();
        if (character.isStun) return;
        // Keeps the body's own vertical velocity, so only x is driven.
        var v = new Vector2(move.X * speedMultiply, BodyVelocity.Y);
        if (character.GetRigidbody() is { } body) body.Velocity = v;
        else character.SetPosition(character.GetPosition() + new Vector3(v * Clock.FixedDeltaTime, 0));
    }
}
