namespace Engine.Animation;

/// <summary>
/// Keys of one or more float channels; each key has the ease that takes it to the next one.
/// Before the first key the first value holds, after the last key the last one.
/// </summary>
public abstract class CurveTimeline(TimelineProperty property, int index, int channels) : Timeline(property, index)
{
    float[] times = new float[4];
    float[] values = new float[4 * channels];
    Ease[] eases = new Ease[4];
    int count;

    public int KeyCount => count;
    public override float Duration => count == 0 ? 0f : times[count - 1];
    public float KeyTime(int key) => times[key];
    public Ease KeyEase(int key) => eases[key];
    public float KeyValue(int key, int channel) => values[key * channels + channel];

    /// <summary>Adds a key in time order; a key at the time of an existing one replaces it.</summary>
    protected void SetKey(float time, ReadOnlySpan<float> channelValues, Ease ease)
    {
        var i = 0;
        while (i < count && times[i] < time) i++;
        if (i == count || times[i] != time)
        {
            if (count == times.Length)
            {
                Array.Resize(ref times, count * 2);
                Array.Resize(ref values, count * 2 * channels);
                Array.Resize(ref eases, count * 2);
            }
            Array.Copy(times, i, times, i + 1, count - i);
            Array.Copy(values, i * channels, values, (i + 1) * channels, (count - i) * channels);
            Array.Copy(eases, i, eases, i + 1, count - i);
            count++;
        }
        times[i] = time;
        eases[i] = ease;
        channelValues[..channels].CopyTo(values.AsSpan(i * channels));
    }

    /// <summary>Finds the key before the time and the eased way to the next one (0 when the value is the key's own).</summary>
    protected int Locate(float time, out float fraction)
    {
        fraction = 0f;
        if (count == 0 || time <= times[0]) return 0;
        if (time >= times[count - 1]) return count - 1;
        int lo = 0, hi = count - 1;
        while (hi - lo > 1)
        {
            var mid = (lo + hi) >> 1;
            if (times[mid] <= time) lo = mid; else hi = mid;
        }
        fraction = eases[lo].Apply((time - times[lo]) / (times[lo + 1] - times[lo]));
        return lo;
    }

    protected float Value(int key, float fraction, int channel)
    {
        var a = values[key * channels + channel];
        return fraction == 0f ? a : a + (values[(key + 1) * channels + channel] - a) * fraction;
    }
}
