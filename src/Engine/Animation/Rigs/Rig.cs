using Engine.Rendering;

namespace Engine.Animation;

/// <summary>
/// Writes rigs in C#: <c>Rig.Build("enemy/saw_bot", r =&gt; { r.Bone(...); r.Slot(...); r.Anim(...); })</c>.
/// Sprites are found by address through <see cref="Sprites"/>, or a resolver given to the build.
/// </summary>
public static class Rig
{
    static Func<string, Sprite?> sprites = FromRegistry;

    static Rig() => Statics.OnReset(() => sprites = FromRegistry);

    /// <summary>Finds sprites by address for rigs; by default the registered art.</summary>
    public static Func<string, Sprite?> Sprites
    {
        get => sprites;
        set => sprites = value ?? FromRegistry;
    }

    /// <summary>
    /// Builds a rig. Mistakes in names fail here with a message that says what is wrong; sprite addresses the resolver
    /// does not know are logged and listed in <see cref="SkeletonData.MissingSprites"/>.
    /// </summary>
    public static SkeletonData Build(string name, Action<RigBuilder> build, Func<string, Sprite?>? spriteResolver = null)
    {
        var builder = new RigBuilder(name, spriteResolver ?? Sprites);
        build(builder);
        return builder.Finish();
    }

    // Registered art first; a sprite registered as it is (tests, generated pictures) otherwise.
    static Sprite? FromRegistry(string address) =>
        Art.TryGet(address, out var art) ? art : Registry.TryGet<Sprite>(address, out var s) ? s : null;
}
