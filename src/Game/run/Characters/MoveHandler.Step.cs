public partial class MoveHandler
{
    /// <summary>Walkers not from the side are kept within this band of heights.</summary>
    const float BandBottom = -5.5f, BandTop = 11f;

    protected override void FixedUpdate()
    {
        if (character is null) return;
        MeasureStep();
        if (character.isStun) return;
        var step = Clock.FixedDeltaTime;
        var reach = character.stat.moveSpeed * speedMultiply * step;
        if (follow is not null)
        {
            var target = follow.Position + offset;
            MoveBody(Towards(BodyPosition, new Vector2(target.X, target.Y), reach));
            velocity += moveVelocity;
            return;
        }
        if (!isMoving) return;
        if (isFollowPosition)
        {
            var to = Towards(BodyPosition, new Vector2(destination.X, destination.Y), reach);
            MoveBody(to);
            velocity += moveVelocity;
            if (Vector2.Distance(to, new Vector2(destination.X, destination.Y)) < 0.1f)
            {
                isFollowPosition = false;
                Stop();
            }
            return;
        }
        Walk(step);
    }

    /// <summary>The displacement since the last step, which the wheels, the body bob and the crew read.</summary>
    protected void MeasureStep()
    {
        var now = character!.GetPosition();
        moveVelocity = new Vector2(now.X - lastPosition.X, now.Y - lastPosition.Y);
        lastPosition = now;
    }

    void Walk(float step)
    {
        position = defaultPosition;
        var y = character!.GetPosition().Y;
        var inBand = fromSide || y is >= BandBottom and <= BandTop;
        var hasRoutes = movePattern?.enemyMoveRoutes is { Length: > 0 };
        var patternOn = inBand && hasRoutes && !movePattern!.IsEnded(patternTime, movePattern.loop);
        if (patternTime >= 0 && patternOn)
        {
            lastPatternPosition = movePattern!.Evaluate(patternTime, movePattern.loop);
            velocity.X += move.X * step;
        }
        else
        {
            // A finished pattern is dropped; its last offset stays, so the walk goes on from where it ended.
            if (patternTime >= 0 && hasRoutes && movePattern!.IsEnded(patternTime, movePattern.loop)) movePattern = null;
            if (!fromSide && y > BandTop)
            {
                velocity.X += move.X * 1.1f * step;
                velocity.Y -= Math.Abs(move.X) * 0.4f * step;
            }
            else if (!fromSide && y < BandBottom)
            {
                velocity.X += move.X * 1.1f * step;
                velocity.Y += Math.Abs(move.X) * 0.4f * step;
            }
            else velocity.X += move.X * speedMultiply * step;
        }
        position = defaultPosition + velocity + lastPatternPosition;
        MoveBody(position);
        if (patternOn) patternTime += step * movePattern!.speed;
    }

    static Vector2 Towards(Vector2 from, Vector2 to, float maxDistance)
    {
        var delta = to - from;
        var length = delta.Length();
        return length <= maxDistance || length == 0 ? to : from + delta / length * maxDistance;
    }

    /// <summary>
    /// Brakes to a stop about <paramref name="distanceUntilStop"/> ahead: the speed falls by half of
    /// <paramref name="speed"/> a second down to half, and drops to nothing within 1.5 of the point.
    /// </summary>
    public virtual async Task SlowThenStop(float distanceUntilStop, Action? onStop, float speed)
    {
        var token = canncellation?.Token ?? CancellationToken.None;
        var a = speedMultiply;
        var stopX = (character?.GetPosition().X ?? 0) - distanceUntilStop;
        while (a > 0)
        {
            if (a > 0.5f)
            {
                speedMultiply = a;
                a -= Clock.FixedDeltaTime * speed * 0.5f;
            }
            if (character is not null && Math.Abs(character.GetPosition().X - stopX) < 1.5f)
            {
                a = 0;
                speedMultiply = 0;
            }
            await Wait.NextPhysicsStep(token);
        }
        Stop();
        onStop?.Invoke();
    }
}
