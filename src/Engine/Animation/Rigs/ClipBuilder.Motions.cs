namespace Engine.Animation;

/// <summary>
/// Common motions of cut-out figures. Repeating ones take a period in seconds and a phase (a fraction of the
/// period) so that parts can move out of step; one-shots take the time they happen.
/// </summary>
public sealed partial class ClipBuilder
{
    /// <summary>Turns steadily: wheels, saws, rotors. Positive turns go counter-clockwise.</summary>
    public ClipBuilder Spin(string bone, float period, float turns = 1f, float phase = 0f) =>
        Repeat(TimelineProperty.Rotate, bone, nameof(Spin), period, phase, new Vector4(360f * turns, 0, 0, 0),
            (0f, Vector4.Zero, Ease.Linear));

    /// <summary>Rises by the height and sinks back, smoothly: idle breathing, hovering, a bumpy ride.</summary>
    public ClipBuilder Bob(string bone, float height, float period, float phase = 0f) =>
        Repeat(TimelineProperty.Translate, bone, nameof(Bob), period, phase, Vector4.Zero,
            (0f, Vector4.Zero, Ease.InOut), (0.5f, new Vector4(0, height, 0, 0), Ease.InOut));

    /// <summary>Rocks either side of the setup angle by the angle, passing it at the start: a lean into the ride, a swinging sign.</summary>
    public ClipBuilder Sway(string bone, float angle, float period, float phase = 0f) =>
        Repeat(TimelineProperty.Rotate, bone, nameof(Sway), period, phase, Vector4.Zero,
            (0.25f, new Vector4(angle, 0, 0, 0), Ease.InOut), (0.75f, new Vector4(-angle, 0, 0, 0), Ease.InOut));

    /// <summary>Swings between two angles: rods, pistons' cranks, legs.</summary>
    public ClipBuilder Pump(string bone, float from, float to, float period, float phase = 0f) =>
        Repeat(TimelineProperty.Rotate, bone, nameof(Pump), period, phase, Vector4.Zero,
            (0f, new Vector4(from, 0, 0, 0), Ease.InOut), (0.5f, new Vector4(to, 0, 0, 0), Ease.InOut));

    /// <summary>Slides out by the offset and back: a piston, a plunger, a shuttle.</summary>
    public ClipBuilder Piston(string bone, float dx, float dy, float period, float phase = 0f) =>
        Repeat(TimelineProperty.Translate, bone, nameof(Piston), period, phase, Vector4.Zero,
            (0f, Vector4.Zero, Ease.InOut), (0.5f, new Vector4(dx, dy, 0, 0), Ease.InOut));

    /// <summary>
    /// Squashes (wider by the amount, lower by it) and stretches (the other way), in turn: bouncing bodies, chugging
    /// boilers. Put the bone's origin at the figure's feet so it squashes onto the ground.
    /// </summary>
    public ClipBuilder Squash(string bone, float amount, float period, float phase = 0f) =>
        Repeat(TimelineProperty.Scale, bone, nameof(Squash), period, phase, Vector4.Zero,
            (0f, new Vector4(1 + amount, 1 - amount, 0, 0), Ease.InOut), (0.5f, new Vector4(1 - amount, 1 + amount, 0, 0), Ease.InOut));

    /// <summary>
    /// Leans by the angle: eases in over <paramref name="blend"/> from the start, holds, and eases back out by the end
    /// (or holds to the end of the animation). From time 0 without an end it is a pose.
    /// </summary>
    public ClipBuilder Lean(string bone, float angle, float start = 0f, float? end = null, float blend = 0.12f)
    {
        if (start > 0f) Rotate(bone, Ease.InOut, (start, 0f), (start + blend, angle));
        else Rotate(bone, Ease.InOut, (0f, angle));
        if (end is { } e) Rotate(bone, Ease.InOut, (Math.Max(start + blend, e - blend), angle), (e, 0f));
        return this;
    }

    /// <summary>
    /// Kicks the bone back along its own length (against its setup direction) by the distance, quickly, and lets it
    /// return: a gun firing, a hit landing.
    /// </summary>
    public ClipBuilder Recoil(string bone, float distance, float at = 0f, float kick = 0.04f, float recover = 0.25f)
    {
        var r = data.Bones[Bone(bone)].Rotation * (MathF.PI / 180f);
        var back = -new Vector2(MathF.Cos(r), MathF.Sin(r)) * distance;
        var keys = Keyed(TimelineProperty.Translate, Bone(bone), nameof(Recoil)).Keys;
        keys.Add((at, Vector4.Zero, Ease.Out));
        keys.Add((at + kick, new Vector4(back, 0, 0), Ease.InOut));
        keys.Add((at + kick + recover, Vector4.Zero, Ease.Linear));
        return this;
    }

    /// <summary>Swells by the amount and settles: a hit, a pickup, an anticipation before an attack.</summary>
    public ClipBuilder Pop(string bone, float amount, float at = 0f, float duration = 0.2f)
    {
        var keys = Keyed(TimelineProperty.Scale, Bone(bone), nameof(Pop)).Keys;
        keys.Add((at, Vector4.One, Ease.Out));
        keys.Add((at + duration * 0.35f, new Vector4(1f + amount), Ease.InOut));
        keys.Add((at + duration, Vector4.One, Ease.Linear));
        return this;
    }

    /// <summary>
    /// Repeats the keys written last (on one bone or slot) over the whole animation, each repetition carrying on from
    /// where the one before ended: <c>Rotate("saw", 0, 360, duration: 0.4f).Loop()</c> turns the saw for good.
    /// </summary>
    public ClipBuilder Loop()
    {
        if (lastKeyed is not { } key || channels[key] is not { Cycle: null, Keys.Count: >= 2 } ch)
            throw Fail("Loop repeats the keys written just before it, and needs two of them or more");
        var keys = ch.Keys.OrderBy(k => k.Time).ToList();
        var (first, last) = (keys[0], keys[^1]);
        var period = last.Time - first.Time;
        if (!(period > 0f)) throw Fail("Loop needs keys at two different times");
        var pattern = keys.Take(keys.Count - 1).Select(k => ((k.Time - first.Time) / period, k.Value, k.Ease)).ToArray();
        channels[key] = new Channel($"{ch.Source} with Loop")
        {
            AlphaOnly = ch.AlphaOnly,
            Cycle = new Cycle(period, -first.Time / period, pattern, last.Value - first.Value),
        };
        lastKeyed = null;
        return this;
    }

    ClipBuilder Repeat(TimelineProperty property, string bone, string source, float period, float phase, Vector4 step,
        params (float At, Vector4 Value, Ease Ease)[] pattern)
    {
        if (!(period > 0f)) throw Fail($"{source} of '{bone}' needs a period above 0");
        var index = Bone(bone);
        if (channels.TryGetValue((property, index), out var existing)) throw Conflict(property, index, existing.Source, source);
        channels[(property, index)] = new Channel(source) { Cycle = new Cycle(period, phase, pattern, step) };
        return this;
    }
}
