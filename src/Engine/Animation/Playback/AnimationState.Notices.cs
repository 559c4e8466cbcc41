namespace Engine.Animation;

public sealed partial class AnimationState
{
    /// <summary>A listener call waiting for the end of the update or change that caused it.</summary>
    readonly record struct Notice(Notice.Kind What, TrackEntry Entry, AnimationEvent Event)
    {
        public enum Kind : byte { Start, Complete, End, Event }
    }

    readonly List<Notice> notices = [];
    bool delivering;

    void Notify(Notice.Kind kind, TrackEntry entry, AnimationEvent e = default) => notices.Add(new Notice(kind, entry, e));

    // Listeners may set or clear animations; what that causes is appended and delivered in the same walk.
    void Deliver()
    {
        if (delivering || updating) return;
        delivering = true;
        try
        {
            for (var i = 0; i < notices.Count; i++)
            {
                var n = notices[i];
                try
                {
                    switch (n.What)
                    {
                        case Notice.Kind.Start: n.Entry.RaiseStart(); Start?.Invoke(n.Entry); break;
                        case Notice.Kind.Complete: n.Entry.RaiseComplete(); Complete?.Invoke(n.Entry); break;
                        case Notice.Kind.End: n.Entry.RaiseEnd(); End?.Invoke(n.Entry); break;
                        default: n.Entry.RaiseEvent(n.Event); Event?.Invoke(n.Entry, n.Event); break;
                    }
                }
                catch (Exception ex)
                {
                    Log.Error(ex, $"Animation listener of {Data.Name} ({n.Entry})");
                }
            }
        }
        finally
        {
            Recycle();
            notices.Clear();
            delivering = false;
        }
    }
}
