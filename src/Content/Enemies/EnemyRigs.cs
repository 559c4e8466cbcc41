using Content.Rigs;
using Engine.Animation;

namespace Content.Enemies;

/// <summary>
/// The enemies' cut-out rigs, laid out from the enemy art manifest. Every rig has "idle", "move", "attack"
/// (whose first event, "attack_tracking", is the frame the blow lands or the shot leaves), "get_hit" and "die";
/// a rig's point "muzzle" is where its attacks come from.
/// </summary>
public static partial class EnemyRigs
{
    /// <summary>The event of an attack animation on which the blow lands or the shot leaves.</summary>
    public const string Strike = "attack_tracking";

    /// <summary>The rig of each kind, by the name its art carries.</summary>
    public static SkeletonData Build(string kind) => kind switch
    {
        "crawler" => Crawler(),
        "sawbot" => Sawbot(),
        "drone" => Drone(),
        "gunner" => Gunner(),
        "hardhat" => Hardhat(),
        "fuse" => Fuse(),
        "bomber" => Bomber(),
        "lobber" => Lobber(),
        "splitter" => Splitter("splitter", "body", "eye"),
        "splitter_small" => Splitter("splitter_small", "small_body"),
        "switcher" => Switcher(),
        "tank" => Tank(),
        "magnetron" => Magnetron(),
        _ => throw new ArgumentException($"No enemy rig '{kind}'", nameof(kind)),
    };

    /// <summary>Adds the kind's parts in the manifest's layout; bones are named without the kind's prefix.</summary>
    static void Parts(RigBuilder r, string kind, params string[] parts)
    {
        var manifest = ArtManifest.Load("enemy");
        r.DefaultMix = 0.1f;
        r.Bone("root");
        foreach (var name in parts)
        {
            // Loose pieces that other art shares (a bomb, a ball) are named without the kind.
            var p = manifest.Get(manifest.Has($"{kind}_{name}") ? $"{kind}_{name}" : name);
            var parent = p.Parent is null ? "root" : p.Parent[(kind.Length + 1)..];
            r.Part(name, $"enemy/{p.Name}", parent, p.Attach.X, p.Attach.Y, order: p.Z);
        }
    }

    /// <summary>A bone without a picture at a part's place in the manifest: where a separate piece (armour) sits.</summary>
    static void Anchor(RigBuilder r, string kind, string name)
    {
        var p = ArtManifest.Load("enemy").Get($"{kind}_{name}");
        r.Bone(name, p.Parent is null ? "root" : p.Parent[(kind.Length + 1)..], p.Attach.X, p.Attach.Y);
    }

    /// <summary>The usual flinch and fall, on the figure's main part.</summary>
    static void HitAndDie(RigBuilder r, string main)
    {
        r.Anim("get_hit", a => a.Pop(main, 0.14f, 0f, 0.22f).Rotate(main, (0f, 0f), (0.05f, -7f), (0.22f, 0f)));
        r.Anim("die", a => a.Rotate("root", (0f, 0f), (0.35f, 75f)).Scale("root", (0f, 1f), (0.35f, 0.2f)));
    }

    /// <summary>A gun kicked back (to +x, away from the train) as it fires, and brought forward again.</summary>
    static ClipBuilder Kick(ClipBuilder a, string bone, float at, float distance) =>
        a.Move(bone, (at - 0.02f, 0f, 0f), (at + 0.04f, distance, 0f), (at + 0.3f, 0f, 0f));

    /// <summary>A rotor seen from the side: it looks to spin as it narrows and widens.</summary>
    static ClipBuilder Rotor(ClipBuilder a, string bone, float period) =>
        a.Scale(bone, Ease.Linear, (0f, 1f, 1f), (period / 2, 0.25f, 1f), (period, 1f, 1f)).Loop();
}
