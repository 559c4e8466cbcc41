namespace Engine.Physics;

/// <summary>
/// The named layers of the game (up to 32). A node's <see cref="Node.Layer"/> is an index into them; it decides
/// which layers its colliders meet and which queries see them. Names are given on first use.
/// </summary>
public static class Layers
{
    public const int Count = 32;
    public const int Default = 0;

    static readonly string?[] names = new string?[Count];

    static Layers()
    {
        Clear();
        Statics.OnReset(Clear);
    }

    /// <summary>The index of the named layer, giving the name the next free index when it is new.</summary>
    public static int Get(string name)
    {
        var free = -1;
        for (var i = 0; i < Count; i++)
        {
            if (names[i] == name) return i;
            if (free < 0 && names[i] is null) free = i;
        }
        if (free < 0) throw new InvalidOperationException($"No free layer for '{name}': all {Count} are named");
        names[free] = name;
        return free;
    }

    /// <summary>The name of a layer, or an empty string for an unnamed one.</summary>
    public static string Name(int index) => index is >= 0 and < Count ? names[index] ?? "" : "";

    static void Clear()
    {
        Array.Clear(names);
        names[Default] = "Default";
    }
}
