/*
 * Keeps attachment names sorted by time, so that Apply can walk back from the last key to the
 * latest one not after the time and give its name to the skeleton.
 */
namespace Engine.Animation;

/// <summary>Switches what a slot shows, by attachment name (null shows nothing).</summary>
public sealed class AttachmentTimeline(int slotIndex) : Timeline(TimelineProperty.Attachment, slotIndex)
{
    readonly List<(float Time, string? Name)> keys = [];

    public int KeyCount => keys.Count;
    public (float Time, string? Name) Key(int index) => keys[index];
    public override float Duration => keys.Count == 0 ? 0f : keys[^1].Time;

    public void AddKey(float time, string? attachmentName)
    {
        // Passing equal times puts a new key after its equals, so the one added last wins.
        var i = 0;
        while (i < keys.Count && keys[i].Time <= time) i++;
        keys.Insert(i, (time, attachmentName));
    }

    public override void Apply(Skeleton skeleton, float time, float alpha)
    {
        if (alpha < 0.5f || keys.Count == 0 || time < keys[0].Time) return;
        var i = keys.Count - 1;
        while (keys[i].Time > time) i--;
        skeleton.SetAttachment(Index, keys[i].Name);
    }
}
