namespace Engine.Timing;

/// <summary>Helpers for the cancellation sources that components make when enabled and cancel when disabled.</summary>
public static class CancellationExtensions
{
    /// <summary>Cancels and disposes the source, if any, and clears the field.</summary>
    public static void CancelAndDispose(ref CancellationTokenSource? source)
    {
        var s = source;
        source = null;
        if (s is null) return;
        try { s.Cancel(); }
        catch (Exception e) { Log.Error(e, "A cancellation callback failed"); }
        s.Dispose();
    }

    /// <summary>Cancels the source in the field and puts a fresh one there.</summary>
    public static CancellationTokenSource Renew(ref CancellationTokenSource? source)
    {
        CancelAndDispose(ref source);
        source = new CancellationTokenSource();
        return source;
    }
}
