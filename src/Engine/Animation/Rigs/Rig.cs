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

    /// <summary>Finds sprites by address for rigs; by default the sprites registered in the <see cref="Registry"/>.</summary>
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

    static Sprite? FromRegistry(string address) => Registry.TryGet<Sprite>(address, out var s) ? s : null;
}
