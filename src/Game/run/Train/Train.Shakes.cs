public partial class Train
{
    /// <summary>A heavy knock: the body jolts, bounces and rocks out over 1.5 s. A running shake only renews its timer.</summary>
    public async Task ImpactShake()
    {
        // Set before the check below, so a new hit restarts the jitter of a running shake while
        // its bounce keeps fading. LightShake counts this same field up instead of down.
        shakeTimer = 0.2f;
        if (isShaking) return;
        var body = this.GetAnimationHandler().GetTransform();
        if (body is null) return;
        // Update returns early while this is set, so the running bob does not overwrite the
        // shake's pose.
        isShaking = true;
        var token = getHitCancelToken?.Token ?? CancellationToken.None;
        var rest = body.LocalPosition;
        var phase = 0f;
        var ratio = 1.5f;
        try
        {
            while (ratio > 0)
            {
                var jitter = Vector2.Zero;
                if (shakeTimer > 0)
                {
                    // With shakePower 1 and the full 0.2 s left, the scale is 1.1 and the jitter
                    // reaches up to 0.3; both shrink in step with the timer.
                    var s = 1 + shakeTimer * 0.1f * shakePower / 0.2f;
                    body.LocalScale = new Vector3(s, s, 1);
                    jitter = Rng.Shared.InsideUnitCircle() * (shakeTimer * 0.3f * shakePower / 0.2f);
                }
                // The absolute value makes the body only hop upwards, while the signed sine below
                // rocks it both ways. A phase step of about pi/10 gives one hop per ten physics
                // steps.
                var lift = MathF.Abs(MathF.Sin(phase)) * ratio;
                body.LocalRotation = MathF.Sin(phase) * ratio * 3;
                phase += 0.3141593f;
                // Serves as both the time left and the strength of bounce and rock, so the motion
                // fades to nothing just as the loop ends.
                ratio = Math.Max(0, ratio - Clock.FixedDeltaTime);
                body.LocalPosition = new Vector3(rest.X + jitter.X, rest.Y + jitter.Y + lift, rest.Z);
                shakeTimer -= Clock.FixedDeltaTime;
                await Wait.NextPhysicsStep(token);
            }
            body.LocalRotation = 0;
            body.LocalPosition = new Vector3(0, 0, rest.Z);
        }
        catch (OperationCanceledException)
        {
        }
        finally
        {
            // Cleared on cancellation too; otherwise the bob and every later shake would stay
            // blocked.
            isShaking = false;
        }
    }

    /// <summary>The little wobble when the player taps the train; nothing while another shake runs.</summary>
    public async Task LightShake()
    {
        if (isShaking || mainBody is null) return;
        isShaking = true;
        shakeTimer = 0;
        var token = getHitCancelToken?.Token ?? CancellationToken.None;
        try
        {
            while (shakeTimer < 0.5f)
            {
                // Doubling stretches 0.5 s over the curves' 0 to 1: at 0.15 s the default curves
                // are read at 0.3, giving -0.15 of height and 1.5 of tilt.
                var offset = new Vector2(0, shakePosCurve.Evaluate(shakeTimer * 2));
                rot.Z = shakeRotCurve.Evaluate(shakeTimer * 2);
                mainBody.LocalRotation = rot.Z;
                mainBody.LocalPosition = new Vector3(defaultPos + offset, mainBody.LocalPosition.Z);
                shakeTimer += Clock.FixedDeltaTime;
                await Wait.NextPhysicsStep(token);
            }
        }
        catch (OperationCanceledException)
        {
        }
        finally
        {
            isShaking = false;
        }
    }
}
