namespace Engine.Scenes;

/// <summary>
/// Process-wide values (singletons, static events) register how they reset, so that a host can be
/// thrown away and a new one starts from a clean process state.
/// </summary>
public static class Statics
{
    static readonly List<Action> resets = [];

    /// <summary>Registers a reset; call it from the static constructor of the type that owns the values.</summary>
    public static void OnReset(Action reset) { lock (resets) resets.Add(reset); }

    internal static void ResetAll()
    {
        Action[] all;
        lock (resets) all = [.. resets];
        foreach (var reset in all)
        {
            try { reset(); }
            catch (Exception e) { Log.Error(e, "Resetting process state failed"); }
        }
    }
}
