/// <summary>
/// The rule of the overlays that live for the whole game (curtain, fade, cinematic bars): the first copy is kept
/// and its holder outlives scene loads; a later copy arriving with another holder removes that holder.
/// </summary>
public static class PersistentOverlay
{
    /// <summary>True when <paramref name="self"/> is the copy to keep, given the one kept so far.</summary>
    public static bool KeepFirst(Component? current, Component self)
    {
        var holder = self.Node.Parent ?? self.Node;
        if (current.Exists() && current != self)
        {
            Node.Destroy(holder);
            return false;
        }
        Node.DontDestroyOnLoad(holder);
        return true;
    }
}
