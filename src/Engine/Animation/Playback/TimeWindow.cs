namespace Engine.Animation;

/// <summary>
/// Walks what a clip passes between two times of one update: its keyed moments (indices into sorted times)
/// and the end of each pass, in the order they happen, across any number of loop wraps. A negative start
/// means the clip has not run yet, so moments at time 0 are passed too. Each moment is passed by one window
/// only, so consecutive windows never repeat one.
/// </summary>
internal struct TimeWindow
{
    /// <summary>Most passes one window walks; a longer skip passes only its last ones.</summary>
    const int MaxPasses = 64;

    readonly float from, to, duration;
    readonly bool loop;
    readonly int lastPass;
    int pass;
    int index;
    bool passEndChecked;

    public TimeWindow(float from, float to, float duration, bool loop)
    {
        this.from = from;
        this.to = to;
        this.duration = duration;
        this.loop = loop && duration > 0f;
        if (this.loop)
        {
            pass = from < 0f ? 0 : (int)MathF.Floor(from / duration);
            lastPass = Math.Max(pass, (int)MathF.Floor(to / duration));
            pass = Math.Max(pass, lastPass - MaxPasses);
        }
        else
        {
            pass = lastPass = 0;
        }
        index = 0;
        passEndChecked = false;
    }

    /// <summary>The next moment: an index into the times, or -1 for the end of a pass. False when the window is done.</summary>
    public bool Next(ReadOnlySpan<float> times, out int moment)
    {
        while (pass <= lastPass)
        {
            var start = loop ? pass * duration : 0f;
            var lo = from - start;
            var hi = to - start;
            var top = Math.Min(hi, duration);
            while (index < times.Length)
            {
                var t = times[index++];
                if (t > lo && t <= top) { moment = index - 1; return true; }
                if (t > top) index = times.Length;
            }
            if (!passEndChecked)
            {
                passEndChecked = true;
                if (lo < duration && hi >= duration)
                {
                    moment = -1;
                    return true;
                }
            }
            pass++;
            index = 0;
            passEndChecked = false;
        }
        moment = 0;
        return false;
    }
}
