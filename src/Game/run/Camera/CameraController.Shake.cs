public partial class CameraController
{
    /// <summary>
    /// A timed shake. Shakes merge: the stronger gains and the longer duration win, and every call restarts the
    /// clock with its own power as the rate at which the frequency falls back to rest.
    /// </summary>
    public void ShakeCam(float power, float duration, float amptitude)
    {
        if (noise is null) return;
        if (!active) ClearShake();
        active = true;
        time = 0f;
        this.power = power;
        this.duration = MathF.Max(this.duration, duration);
        noise.FrequencyGain = MathF.Max(noise.FrequencyGain, power);
        noise.AmplitudeGain = MathF.Max(noise.AmplitudeGain, amptitude);
    }

    /// <summary>A shake that lasts until the next timed shake or <see cref="ClearShake"/>.</summary>
    public void ShakeCam(float power, float amptitude)
    {
        if (noise is null) return;
        active = false;
        duration = 0f;
        noise.FrequencyGain = MathF.Max(noise.FrequencyGain, power);
        noise.AmplitudeGain = MathF.Max(noise.AmplitudeGain, amptitude);
    }

    public void ClearShake()
    {
        if (noise is not null)
        {
            noise.FrequencyGain = 0f;
            noise.AmplitudeGain = 0f;
        }
        duration = 0f;
    }

    protected override void FixedUpdate()
    {
        if (!active || noise is null) return;
        if (time < duration)
        {
            var step = Clock.FixedDeltaTime;
            time += step;
            noise.FrequencyGain -= step * power / duration;
        }
        else
        {
            active = false;
            noise.FrequencyGain = 0f;
        }
    }
}
