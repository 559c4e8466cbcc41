using Engine.Animation;
using Engine.Rendering;

namespace Engine.Tests.Animation;

/// <summary>Sprites on one atlas (with its silhouette) and a small enemy rig for the animation tests.</summary>
static class TestArt
{
    public static readonly Texture Atlas = TextureFactory.Create(512, 512, null);
    public static readonly Texture AtlasSilhouette = TextureFactory.Create(512, 512, null);

    // 100 px squares at 100 px a unit: one unit, pivot in the middle.
    static readonly Dictionary<string, Sprite> sprites = new()
    {
        ["enemy/saw_bot/body"] = Square("body", 0),
        ["enemy/saw_bot/saw"] = Square("saw", 1),
        ["enemy/saw_bot/flash"] = Square("flash", 2),
        ["enemy/hat"] = Square("hat", 3),
        ["enemy/saw_bot/body_rusty"] = Square("body_rusty", 4),
    };

    public static Sprite? Find(string address) => sprites.GetValueOrDefault(address);

    public static Sprite Get(string address) => sprites[address];

    static Sprite Square(string name, int cell) =>
        new(name, Atlas, new RectangleF(cell * 100, 0, 100, 100), new Vector2(0.5f, 0.5f)) { Silhouette = AtlasSilhouette };

    /// <summary>A saw robot: body on a root, a saw in front, a hidden muzzle flash, a hat slot only the hard-hat skin fills.</summary>
    public static SkeletonData SawBot(Action<RigBuilder>? more = null) => Rig.Build("enemy/saw_bot", r =>
    {
        r.DefaultMix = 0f;
        r.Bone("root");
        r.Bone("body", y: 0.6f);
        r.Bone("saw", parent: "body", x: 0.5f);
        r.Bone("hat", parent: "body", y: 0.5f);
        r.Slot("body", "./body");
        r.Slot("saw", "./saw", order: 2);
        r.Slot("hat", order: 1);
        r.Slot("saw", "./flash", name: "flash", order: 3, hidden: true);
        r.Point("shoot", "saw", x: 0.5f);
        r.Skin("hardhat", s => s.Attach("hat", "enemy/hat"));
        r.Skin("rusty", s => s.Attach("body", "./body_rusty").Hide("saw"));
        r.Anim("move", a => a.Spin("saw", 0.4f).Bob("body", 0.05f, 0.5f));
        r.Anim("attack", a => a
            .Rotate("body", (0, 0), (0.2f, -15), (0.35f, 10), (0.5f, 0))
            .Show(0.3f, "flash").Hide(0.4f, "flash")
            .Event(0.05f, "attack_tracking").Event(0.3f, "attack"));
        more?.Invoke(r);
    }, Find);
}
