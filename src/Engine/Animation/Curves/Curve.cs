namespace Engine.Animation;

/// <summary>
/// A value over time through keyframes: smooth (Hermite), linear or constant segments, and a wrap mode for
/// times outside the keys. Button pulses, drops, fades and the interface's clips are made of these.
/// Evaluating allocates nothing.
/// </summary>
public sealed partial class Curve
{
    Keyframe[] keys;
    int count;

    public Curve(params ReadOnlySpan<Keyframe> keys)
    {
        this.keys = new Keyframe[Math.Max(2, keys.Length)];
        foreach (var k in keys) AddKey(k);
    }

    /// <summary>Applies before the first key and after the last one.</summary>
    public WrapMode Wrap { get; set; }

    public int Count => count;
    public ReadOnlySpan<Keyframe> Keys => keys.AsSpan(0, count);
    public Keyframe this[int index] => index >= 0 && index < count ? keys[index] : throw new ArgumentOutOfRangeException(nameof(index));

    /// <summary>The time of the last key (0 without keys).</summary>
    public float Length => count == 0 ? 0f : keys[count - 1].Time;

    /// <summary>The time of the first key.</summary>
    public float Start => count == 0 ? 0f : keys[0].Time;

    /// <summary>Adds a key in time order; a key at the time of an existing one replaces it. Returns its index.</summary>
    public int AddKey(Keyframe key)
    {
        if (!float.IsFinite(key.Time) || !float.IsFinite(key.Value)) throw new ArgumentException($"Key {key} is not finite");
        var i = 0;
        while (i < count && keys[i].Time < key.Time) i++;
        if (i < count && keys[i].Time == key.Time)
        {
            keys[i] = key;
            return i;
        }
        if (count == keys.Length) Array.Resize(ref keys, keys.Length * 2);
        Array.Copy(keys, i, keys, i + 1, count - i);
        keys[i] = key;
        count++;
        return i;
    }

    public int AddKey(float time, float value) => AddKey(new Keyframe(time, value));

    public void RemoveKey(int index)
    {
        if (index < 0 || index >= count) throw new ArgumentOutOfRangeException(nameof(index));
        Array.Copy(keys, index + 1, keys, index, count - index - 1);
        count--;
    }

    public float Evaluate(float time)
    {
        if (count == 0) return 0f;
        if (count == 1 || !float.IsFinite(time)) return keys[0].Value;
        var first = keys[0].Time;
        var last = keys[count - 1].Time;
        if (time < first || time > last) time = WrapTime(time, first, last);
        if (time <= first) return keys[0].Value;
        if (time >= last) return keys[count - 1].Value;
        var i = Segment(time);
        return Interpolate(keys[i], keys[i + 1], time);
    }

    float WrapTime(float time, float first, float last)
    {
        var span = last - first;
        if (Wrap == WrapMode.Clamp || span <= 0f) return time;
        var u = (time - first) % (Wrap == WrapMode.Loop ? span : 2f * span);
        if (u < 0f) u += Wrap == WrapMode.Loop ? span : 2f * span;
        if (Wrap == WrapMode.PingPong && u > span) u = 2f * span - u;
        return first + u;
    }

    // The index of the key that starts the segment holding the time (first < time < last).
    int Segment(float time)
    {
        int lo = 0, hi = count - 1;
        while (hi - lo > 1)
        {
            var mid = (lo + hi) >> 1;
            if (keys[mid].Time <= time) lo = mid; else hi = mid;
        }
        return lo;
    }

    static float Interpolate(in Keyframe a, in Keyframe b, float time)
    {
        var span = b.Time - a.Time;
        var s = (time - a.Time) / span;
        switch (a.Mode)
        {
            case KeyMode.Constant: return a.Value;
            case KeyMode.Linear: return a.Value + (b.Value - a.Value) * s;
        }
        var s2 = s * s;
        var s3 = s2 * s;
        var h00 = 2 * s3 - 3 * s2 + 1;
        var h10 = s3 - 2 * s2 + s;
        var h01 = -2 * s3 + 3 * s2;
        var h11 = s3 - s2;
        return h00 * a.Value + h10 * span * a.OutTangent + h01 * b.Value + h11 * span * b.InTangent;
    }

    public override string ToString() => $"Curve of {count} keys over {Length}s";
}
