namespace Desktop.Services;

/// <summary>Raises a provider's notification to each listener in turn; one that fails is logged and the rest still hear it.</summary>
static class Notify
{
    public static void Raise(Action? listeners)
    {
        if (listeners is null) return;
        foreach (var listener in listeners.GetInvocationList())
        {
            try { ((Action)listener)(); }
            catch (Exception e) { Log.Error(e, "An advertisement listener failed"); }
        }
    }

    public static void Raise<T>(Action<T>? listeners, T value)
    {
        if (listeners is null) return;
        foreach (var listener in listeners.GetInvocationList())
        {
            try { ((Action<T>)listener)(value); }
            catch (Exception e) { Log.Error(e, "An advertisement listener failed"); }
        }
    }
}
