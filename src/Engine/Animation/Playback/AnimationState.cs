namespace Engine.Animation;

/// <summary>
/// Plays a rig's animations on tracks 0 to 3 and poses a skeleton with them. Higher tracks are applied over
/// lower ones; on a track, each entry crossfades in over the one before it. Set an animation to play it now,
/// add one to queue it, set an empty animation to fade the track out.
/// </summary>
/// <remarks>
/// Each <see cref="Apply"/> starts from the setup pose of bones, slot colours and draw order, so a rule that steers a
/// bone by hand does it after the apply, every frame (see <see cref="SkeletonAnimation.PoseApplied"/>). Attachments
/// are left alone unless an animation on a track switches them; slots an animation switched go back to their setup
/// attachment when it ends. Listeners are called after the update that caused them, in order, and may set animations.
/// </remarks>
public sealed partial class AnimationState
{
    public const int TrackCount = 4;

    readonly TrackEntry?[] tracks = new TrackEntry?[TrackCount];

    public AnimationState(SkeletonData data)
    {
        Data = data;
        DefaultMix = data.DefaultMix;
    }

    public SkeletonData Data { get; }

    public float TimeScale { get; set; } = 1f;

    /// <summary>Crossfade for pairs of animations the rig gives no duration for.</summary>
    public float DefaultMix { get; set; }

    /// <summary>When any entry becomes current.</summary>
    public event Action<TrackEntry>? Start;

    /// <summary>When any entry completes a play or a loop.</summary>
    public event Action<TrackEntry>? Complete;

    /// <summary>When any entry ends.</summary>
    public event Action<TrackEntry>? End;

    /// <summary>When any current entry passes an event.</summary>
    public event Action<TrackEntry, AnimationEvent>? Event;

    /// <summary>The entry playing on the track, or null.</summary>
    public TrackEntry? GetCurrent(int track)
    {
        CheckTrack(track);
        return tracks[track];
    }

    public SkeletonClip FindAnimation(string name) =>
        Data.FindAnimation(name) ?? throw new ArgumentException($"Rig {Data.Name} has no animation '{name}'");

    /// <summary>The crossfade from one animation to the next: the rig's pair duration, else <see cref="DefaultMix"/>.</summary>
    public float GetMix(SkeletonClip from, SkeletonClip to) =>
        Data.HasMix(from.Name, to.Name, out var d) ? d : DefaultMix;

    static void CheckTrack(int track)
    {
        if ((uint)track >= TrackCount) throw new ArgumentOutOfRangeException(nameof(track), track, $"Tracks are 0 to {TrackCount - 1}");
    }
}
