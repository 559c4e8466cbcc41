using Content.Enemies;
using Engine.Animation;

namespace Content.Bosses;

/// <summary>
/// The bosses' cut-out rigs. Each has "idle", "move", "get_hit" and "die" (which ends on a wreck, since a beaten
/// heavy boss stays where it fell); the fighters add "attack", a wind-up before the blow whose "attack_tracking"
/// is the moment it lands, and the summoners "summon", whose "summon_tracking" is the moment the minions come.
/// </summary>
public static class BossRigs
{
    public const string SummonEvent = "summon_tracking";

    /// <summary>The tint of a wrecked boss.</summary>
    static readonly Color Wreck = new(0.55f, 0.5f, 0.62f, 1f);

    static string Art(string name) => $"boss/{name}";

    /// <summary>A rig by its name.</summary>
    public static SkeletonData Build(string kind) => kind switch
    {
        "ramjaw" => Ramjaw(),
        "broodbox" => Broodbox(),
        "stacker" => Stacker(),
        "bombard" => Bombard(),
        _ => throw new ArgumentException($"No boss rig '{kind}'", nameof(kind)),
    };

    /// <summary>The charger: a bulldozer hull on treads behind a toothed plough it rams into the train.</summary>
    static SkeletonData Ramjaw() => Rig.Build("boss/ramjaw", r =>
    {
        r.DefaultMix = 0.12f;
        r.Bone("root");
        r.Part("treads", Art("ramjaw_treads"), "root", 0, 0.95f, order: 1);
        r.Part("hull", Art("ramjaw_hull"), "treads", 0.1f, 0.75f, order: 2);
        r.Part("stack", Art("ramjaw_stack"), "hull", 1.6f, 3.3f, order: 0);
        r.Part("blade", Art("ramjaw_blade"), "hull", -3.3f, 1.3f, order: 3);
        r.Point("muzzle", "blade", -1.9f, 0f, 180f);
        r.Anim("idle", a => a.Bob("hull", 0.04f, 1f).Sway("stack", 4f, 1f).Bob("blade", 0.05f, 1f, 0.3f));
        r.Anim("move", a => a.Piston("treads", 0.05f, 0f, 0.12f).Bob("hull", 0.06f, 0.2f).Sway("stack", 7f, 0.4f).Bob("blade", 0.06f, 0.2f, 0.5f));
        // Rears back and draws the plough in, then slams it forward.
        r.Anim("attack", a => a
            .Move("blade", (0f, 0f, 0f), (0.35f, 0.9f, 0.4f), (0.5f, -1.4f, -0.1f), (0.95f, 0f, 0f))
            .Rotate("blade", (0f, 0f), (0.35f, -14f), (0.5f, 8f), (0.95f, 0f))
            .Rotate("hull", (0f, 0f), (0.35f, -5f), (0.5f, 4f), (0.95f, 0f))
            .Pop("treads", 0.05f, 0.5f)
            .Event(0.5f, EnemyRigs.Strike));
        r.Anim("get_hit", a => a.Pop("hull", 0.06f, 0f, 0.2f).Rotate("stack", (0f, 0f), (0.06f, -12f), (0.25f, 0f)));
        r.Anim("die", a => a
            .Rotate("root", (0f, 0f), (0.7f, -6f))
            .Move("hull", (0f, 0f, 0f), (0.7f, 0f, -0.35f))
            .Rotate("blade", (0f, 0f), (0.5f, 32f)).Move("blade", (0f, 0f, 0f), (0.5f, 0.2f, -0.9f))
            .Rotate("stack", (0f, 0f), (0.6f, -55f))
            .Tint("hull", (0f, Color.White), (1.2f, Wreck)).Tint("treads", (0f, Color.White), (1.2f, Wreck))
            .Tint("blade", (0f, Color.White), (1.2f, Wreck)));
    });

    /// <summary>The summoner: a crate on wheels whose hatch swings open to let crawlers out, with a sickle arm.</summary>
    static SkeletonData Broodbox() => Rig.Build("boss/broodbox", r =>
    {
        r.DefaultMix = 0.12f;
        r.Bone("root");
        r.Part("body", Art("broodbox_body"), "root", 0, 0.9f, order: 1);
        r.Part("glow", Art("broodbox_glow"), "body", -0.1f, 4.1f, order: 0, hidden: true);
        r.Part("antenna", Art("broodbox_antenna"), "body", 2.4f, 3.9f, order: 0);
        r.Part("lid", Art("broodbox_lid"), "body", 1.85f, 4.2f, order: 2);
        r.Part("wheel_back", Art("broodbox_wheel"), "root", 2f, 0.95f, order: 2);
        r.Part("wheel_front", Art("broodbox_wheel"), "root", -2f, 0.95f, order: 2);
        r.Part("sickle", Art("broodbox_sickle"), "body", -2.5f, 1.7f, order: 3);
        r.Point("muzzle", "sickle", -3.6f, 0.3f, 180f);
        r.Anim("idle", a => a.Bob("body", 0.04f, 1.1f).Sway("antenna", 5f, 1.1f).Sway("sickle", 3f, 1.1f, 0.4f));
        r.Anim("move", a => a.Spin("wheel_back", 0.5f).Spin("wheel_front", 0.5f).Bob("body", 0.07f, 0.25f)
            .Sway("antenna", 9f, 0.5f).Sway("sickle", 5f, 0.5f, 0.3f));
        r.Anim("attack", a => a
            .Rotate("sickle", (0f, 0f), (0.3f, -38f), (0.45f, 30f), (0.9f, 0f))
            .Rotate("body", (0f, 0f), (0.3f, -4f), (0.45f, 3f), (0.9f, 0f))
            .Event(0.45f, EnemyRigs.Strike));
        // The hatch flies open with a glow, the crate heaves, the minions spill out; then it shuts.
        r.Anim("summon", a => a
            .Rotate("lid", (0f, 0f), (0.25f, -105f), (1.1f, -100f), (1.4f, 0f))
            .Show(0.2f, "glow").Hide(1.3f, "glow")
            .Scale("glow", (0.2f, 0.4f), (0.4f, 1.1f), (1.3f, 0.8f))
            .Pop("body", 0.08f, 0.45f, 0.25f)
            .Sway("antenna", 14f, 0.3f)
            .Event(0.5f, SummonEvent)
            .Length(1.5f));
        r.Anim("get_hit", a => a.Pop("body", 0.05f, 0f, 0.2f).Rotate("antenna", (0f, 0f), (0.06f, -20f), (0.3f, 0f)));
        r.Anim("die", a => a
            .Rotate("lid", (0f, 0f), (0.4f, -150f))
            .Rotate("root", (0f, 0f), (0.7f, 5f))
            .Rotate("sickle", (0f, 0f), (0.5f, 42f))
            .Rotate("antenna", (0f, 0f), (0.5f, 65f))
            .Move("wheel_front", (0f, 0f, 0f), (0.6f, -0.6f, -0.3f))
            .Tint("body", (0f, Color.White), (1.2f, Wreck)).Tint("sickle", (0f, Color.White), (1.2f, Wreck)));
    });

    /// <summary>The armoured summoner: a junk tower under a steel helmet that drops fuses from its chute, with a claw.</summary>
    static SkeletonData Stacker() => Rig.Build("boss/stacker", r =>
    {
        r.DefaultMix = 0.12f;
        r.Bone("root");
        r.Part("base", Art("stacker_base"), "root", 0, 0, order: 1);
        r.Part("tower", Art("stacker_tower"), "base", 0, 1.4f, order: 2);
        // The helmet is the armour piece, drawn apart so that it can be knocked off.
        r.Bone("helmet", "tower", 0, 6.15f);
        r.Part("door", Art("stacker_door"), "tower", -1.65f, 1.85f, order: 3);
        r.Part("claw", Art("stacker_claw"), "tower", -1.5f, 0.9f, order: 4);
        r.Point("muzzle", "claw", -3.9f, 0f, 180f);
        r.Anim("idle", a => a.Bob("tower", 0.04f, 1.2f).Sway("claw", 4f, 1.2f).Bob("helmet", 0.03f, 1.2f, 0.3f));
        r.Anim("move", a => a.Piston("base", 0.04f, 0f, 0.15f).Bob("tower", 0.07f, 0.3f).Sway("tower", 2f, 0.6f)
            .Sway("claw", 6f, 0.6f, 0.3f).Bob("helmet", 0.05f, 0.3f, 0.4f));
        r.Anim("attack", a => a
            .Rotate("claw", (0f, 0f), (0.35f, -30f), (0.5f, 25f), (0.9f, 0f))
            .Rotate("tower", (0f, 0f), (0.35f, -3f), (0.5f, 3f), (0.9f, 0f))
            .Event(0.5f, EnemyRigs.Strike));
        // The chute's flap drops open and the tower heaves once for each fuse it lets go.
        r.Anim("summon", a => a
            .Rotate("door", (0f, 0f), (0.2f, 95f), (1.2f, 95f), (1.5f, 0f))
            .Pop("tower", 0.05f, 0.5f, 0.15f).Pop("tower", 0.05f, 0.7f, 0.15f).Pop("tower", 0.05f, 0.9f, 0.15f)
            .Length(1.6f));
        r.Anim("get_hit", a => a.Pop("tower", 0.04f, 0f, 0.2f));
        r.Anim("die", a => a
            .Rotate("tower", (0f, 0f), (0.8f, 12f))
            .Rotate("door", (0f, 0f), (0.4f, 120f))
            .Rotate("claw", (0f, 0f), (0.5f, 40f))
            .Tint("tower", (0f, Color.White), (1.2f, Wreck)).Tint("base", (0f, Color.White), (1.2f, Wreck)));
    });

    /// <summary>The launcher: a wagon with a fat barrel that lobs drones out at the train.</summary>
    static SkeletonData Bombard() => Rig.Build("boss/bombard", r =>
    {
        r.DefaultMix = 0.12f;
        r.Bone("root");
        r.Part("wheel_back", Art("bombard_wheel"), "root", 2f, 1.15f, order: 0);
        r.Part("wagon", Art("bombard_wagon"), "root", 0, 0.55f, order: 1);
        r.Part("barrel", Art("bombard_barrel"), "wagon", 0.8f, 2f, rotation: 165f, order: 2);
        r.Part("wheel_front", Art("bombard_wheel"), "root", -2f, 1.15f, order: 3);
        r.Point("muzzle", "barrel", 4.2f, 0f, 0f);
        r.Anim("idle", a => a.Bob("wagon", 0.04f, 1.2f).Sway("barrel", 2f, 2.4f));
        r.Anim("move", a => a.Spin("wheel_back", 0.55f).Spin("wheel_front", 0.55f).Bob("wagon", 0.06f, 0.28f).Sway("barrel", 3f, 0.56f));
        // The barrel rises, then kicks once for each drone it launches.
        r.Anim("summon", a => a
            .Rotate("barrel", (0f, 0f), (0.2f, -8f), (1.1f, -8f), (1.4f, 0f))
            .Recoil("barrel", 0.5f, 0.25f).Recoil("barrel", 0.5f, 0.5f).Recoil("barrel", 0.5f, 0.75f)
            .Pop("wagon", 0.05f, 0.25f, 0.15f).Pop("wagon", 0.05f, 0.5f, 0.15f).Pop("wagon", 0.05f, 0.75f, 0.15f)
            .Length(1.5f));
        // It has no weapon of its own; a single kick stands for the attack every figure plays.
        r.Anim("attack", a => a.Recoil("barrel", 0.5f, 0.1f).Pop("wagon", 0.05f, 0.1f, 0.15f).Event(0.1f, EnemyRigs.Strike));
        r.Anim("get_hit", a => a.Pop("wagon", 0.05f, 0f, 0.2f));
        r.Anim("die", a => a
            .Rotate("barrel", (0f, 0f), (0.5f, 25f))
            .Rotate("root", (0f, 0f), (0.7f, -7f))
            .Move("wheel_front", (0f, 0f, 0f), (0.6f, -0.8f, -0.4f)).Rotate("wheel_front", (0f, 0f), (0.6f, 90f))
            .Tint("wagon", (0f, Color.White), (1.2f, Wreck)).Tint("barrel", (0f, Color.White), (1.2f, Wreck)));
    });
}
