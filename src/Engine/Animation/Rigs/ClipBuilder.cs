namespace Engine.Animation;

/// <summary>
/// The lines of one animation. Key lists are (time, value) pairs: rotations in degrees added to the setup pose,
/// moves as offsets from it, scales as factors on it. Lists ease in and out between keys unless given an ease;
/// a ramp from one value to another is linear unless given one. Motions (<see cref="Spin"/>, <see cref="Bob"/> and
/// the like) repeat over the whole animation. The animation lasts until its last key or event unless
/// <see cref="Length"/> says otherwise; with repeating motions it is stretched so that they all come round.
/// </summary>
public sealed partial class ClipBuilder
{
    readonly SkeletonData data;
    readonly Dictionary<(TimelineProperty Property, int Index), Channel> channels = [];
    readonly List<AnimationEvent> events = [];
    readonly List<(float Time, int Slot, string? Name)> switches = [];
    readonly List<(float Time, int Slot, int Move)> reorders = [];
    float? length;
    (TimelineProperty Property, int Index)? lastKeyed;

    sealed class Channel(string source)
    {
        public string Source { get; } = source;
        public List<(float Time, Vector4 Value, Ease Ease)> Keys { get; } = [];
        public Cycle? Cycle { get; set; }
        public bool AlphaOnly { get; set; }
    }

    /// <summary>A motion that repeats: keys at fractions of a period, each period adding a step (a spin's turn).</summary>
    sealed record Cycle(float Period, float Phase, (float At, Vector4 Value, Ease Ease)[] Pattern, Vector4 Step);

    internal ClipBuilder(SkeletonData data, string name)
    {
        this.data = data;
        Name = name;
    }

    public string Name { get; }

    /// <summary>Sets how long the animation lasts.</summary>
    public ClipBuilder Length(float seconds)
    {
        length = Math.Max(0f, seconds);
        return this;
    }

    public ClipBuilder Rotate(string bone, params ReadOnlySpan<(float Time, float Angle)> keys) => Rotate(bone, Ease.InOut, keys);

    public ClipBuilder Rotate(string bone, Ease ease, params ReadOnlySpan<(float Time, float Angle)> keys)
    {
        var ch = Keyed(TimelineProperty.Rotate, Bone(bone), nameof(Rotate));
        foreach (var (t, a) in keys) ch.Keys.Add((t, new Vector4(a, 0, 0, 0), ease));
        return this;
    }

    /// <summary>Turns from one angle to another over the duration, from a start time.</summary>
    public ClipBuilder Rotate(string bone, float from, float to, float duration, float start = 0f, Ease? ease = null) =>
        Rotate(bone, ease ?? Ease.Linear, (start, from), (start + duration, to));

    public ClipBuilder Move(string bone, params ReadOnlySpan<(float Time, float X, float Y)> keys) => Move(bone, Ease.InOut, keys);

    public ClipBuilder Move(string bone, Ease ease, params ReadOnlySpan<(float Time, float X, float Y)> keys)
    {
        var ch = Keyed(TimelineProperty.Translate, Bone(bone), nameof(Move));
        foreach (var (t, x, y) in keys) ch.Keys.Add((t, new Vector4(x, y, 0, 0), ease));
        return this;
    }

    public ClipBuilder Scale(string bone, params ReadOnlySpan<(float Time, float X, float Y)> keys) => Scale(bone, Ease.InOut, keys);

    public ClipBuilder Scale(string bone, Ease ease, params ReadOnlySpan<(float Time, float X, float Y)> keys)
    {
        var ch = Keyed(TimelineProperty.Scale, Bone(bone), nameof(Scale));
        foreach (var (t, x, y) in keys) ch.Keys.Add((t, new Vector4(x, y, 0, 0), ease));
        return this;
    }

    /// <summary>Uniform scale keys.</summary>
    public ClipBuilder Scale(string bone, params ReadOnlySpan<(float Time, float Scale)> keys) => Scale(bone, Ease.InOut, keys);

    public ClipBuilder Scale(string bone, Ease ease, params ReadOnlySpan<(float Time, float Scale)> keys)
    {
        var ch = Keyed(TimelineProperty.Scale, Bone(bone), nameof(Scale));
        foreach (var (t, s) in keys) ch.Keys.Add((t, new Vector4(s, s, 0, 0), ease));
        return this;
    }

    /// <summary>Tints a slot through colours.</summary>
    public ClipBuilder Tint(string slot, params ReadOnlySpan<(float Time, Color Color)> keys)
    {
        var ch = Keyed(TimelineProperty.SlotColor, Slot(slot), nameof(Tint));
        foreach (var (t, c) in keys) ch.Keys.Add((t, new Vector4(c.R, c.G, c.B, c.A), Ease.Linear));
        return this;
    }

    /// <summary>Fades a slot through alphas, leaving its colour alone.</summary>
    public ClipBuilder Fade(string slot, params ReadOnlySpan<(float Time, float Alpha)> keys)
    {
        var ch = Keyed(TimelineProperty.SlotColor, Slot(slot), nameof(Fade));
        ch.AlphaOnly = true;
        foreach (var (t, a) in keys) ch.Keys.Add((t, new Vector4(1, 1, 1, a), Ease.Linear));
        return this;
    }

    /// <summary>From the time, the slot shows the named attachment (by default the slot's own).</summary>
    public ClipBuilder Show(float time, string slot, string? attachment = null)
    {
        switches.Add((time, Slot(slot), attachment ?? slot));
        return this;
    }

    /// <summary>From the time, the slot shows nothing.</summary>
    public ClipBuilder Hide(float time, string slot)
    {
        switches.Add((time, Slot(slot), null));
        return this;
    }

    /// <summary>From the time, the slot draws in front of all others.</summary>
    public ClipBuilder Front(float time, string slot) => Reorder(time, Slot(slot), 1);

    /// <summary>From the time, the slot draws behind all others.</summary>
    public ClipBuilder Back(float time, string slot) => Reorder(time, Slot(slot), -1);

    /// <summary>From the time, slots draw in their setup order again.</summary>
    public ClipBuilder SetupOrder(float time) => Reorder(time, -1, 0);

    public ClipBuilder Event(float time, string name, int intValue = 0, float floatValue = 0f, string? stringValue = null)
    {
        events.Add(new AnimationEvent(time, name, intValue, floatValue, stringValue));
        return this;
    }

    ClipBuilder Reorder(float time, int slot, int move)
    {
        reorders.Add((time, slot, move));
        return this;
    }

    int Bone(string bone) => data.FindBone(bone)?.Index ??
        throw Fail($"names bone '{bone}', which is not in the rig (bones: {string.Join(", ", data.Bones)})");

    int Slot(string slot) => data.FindSlot(slot)?.Index ??
        throw Fail($"names slot '{slot}', which is not in the rig (slots: {string.Join(", ", data.Slots)})");

    Channel Keyed(TimelineProperty property, int index, string source)
    {
        if (!channels.TryGetValue((property, index), out var ch)) channels[(property, index)] = ch = new Channel(source);
        else if (ch.Cycle is not null) throw Conflict(property, index, ch.Source, source);
        lastKeyed = (property, index);
        return ch;
    }

    Exception Conflict(TimelineProperty property, int index, string first, string second) =>
        Fail($"{second} drives the {property} of '{(property is TimelineProperty.SlotColor ? data.Slots[index].Name : data.Bones[index].Name)}', " +
             $"which {first} drives already; give the second motion a bone of its own");

    Exception Fail(string message) => new ArgumentException($"Rig {data.Name}, animation '{Name}': {message}");
}
