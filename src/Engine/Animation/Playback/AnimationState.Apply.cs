namespace Engine.Animation;

public sealed partial class AnimationState
{
    readonly TrackEntry[] chain = new TrackEntry[MaxMixDepth + 1];
    readonly List<int> slotsToRestore = [];

    /// <summary>
    /// Poses the skeleton from the setup pose with every track, lowest first; call
    /// <see cref="Skeleton.UpdateWorldTransform"/> afterwards.
    /// </summary>
    public void Apply(Skeleton skeleton)
    {
        if (skeleton.Data != Data) throw new ArgumentException($"{skeleton} is not a skeleton of {Data.Name}");
        skeleton.SetBonesToSetupPose();
        skeleton.ResetSlotColors();
        skeleton.SetDrawOrder(null);
        foreach (var slot in slotsToRestore) skeleton.SetAttachmentToSetup(slot);
        slotsToRestore.Clear();
        // Slots an animation switches start from their setup attachment, so that the switches of every track,
        // whatever their weights, are laid over the same start.
        foreach (var current in tracks)
            for (var e = current; e is not null; e = e.MixingFrom)
                foreach (var slot in e.Animation.AttachmentSlots) skeleton.SetAttachmentToSetup(slot);

        foreach (var current in tracks)
            if (current is not null) ApplyTrack(current, skeleton);
    }

    /// <summary>
    /// Lays the crossfade of one track over the pose. Each entry has a share of the track: the newest its mix weight,
    /// each older one what is left times its own weight. Entries are applied oldest first, each blending towards its
    /// pose by its share over what the newer entries that drive the same property leave to it, so that every entry
    /// ends up with its share and the pose beneath keeps the rest.
    /// </summary>
    void ApplyTrack(TrackEntry current, Skeleton skeleton)
    {
        var n = 0;
        for (var e = current; e is not null && n < chain.Length; e = e.MixingFrom) chain[n++] = e;
        Span<float> share = stackalloc float[chain.Length];
        var remaining = Math.Clamp(current.Alpha, 0f, 1f);
        for (var k = 0; k < n; k++)
        {
            var w = k == n - 1 ? 1f : chain[k].MixWeight;
            share[k] = remaining * w;
            remaining *= 1f - w;
        }
        for (var k = n - 1; k >= 0; k--)
        {
            var entry = chain[k];
            entry.Applied = true;
            if (share[k] <= 0f) continue;
            var time = entry.AnimationTime;
            var timelines = entry.Animation.Timelines;
            for (var i = 0; i < timelines.Count; i++)
            {
                var timeline = timelines[i];
                var taken = 0f;
                for (var j = k - 1; j >= 0; j--)
                    if (chain[j].Animation.Drives(timeline.PropertyId)) taken += share[j];
                var left = 1f - taken;
                if (left <= 1e-6f) continue;
                timeline.Apply(skeleton, time, Math.Min(1f, share[k] / left));
            }
        }
        Array.Clear(chain, 0, n);
    }
}
