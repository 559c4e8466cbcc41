/*
 * Lays out the skeletons and clips of the ground enemies that shoot. Each builder adds its parts,
 * then the points its weapons fire from, then its clips. Shots leave along the shoot point, which
 * rides a moving bone, so the pose at the Strike event affects the aim as well as the look.
 */
using Engine.Animation;

namespace Content.Enemies;

/// <summary>The rigs of the enemies that fire from a distance.</summary>
public static partial class EnemyRigs
{
    static SkeletonData Gunner() => Rig.Build("enemy/gunner", r =>
    {
        Parts(r, "gunner", "body", "tracks", "head", "cannon");
        r.Point("muzzle", "cannon", -1.9f, 0f, 180f);
        r.Anim("idle", a => a.Bob("body", 0.03f, 1f).Sway("head", 3f, 1.6f));
        r.Anim("move", a => a.Bob("body", 0.05f, 0.18f).Piston("tracks", 0.06f, 0f, 0.12f).Sway("head", 4f, 0.72f));
        // The cannon's tilt is back to 0 at 0.35, just as the shot leaves, so the barrel is level
        // again; the recoil then peaks at 0.39 and ends at 0.65.
        r.Anim("attack", a => Kick(a.Rotate("cannon", (0f, 0f), (0.25f, -7f), (0.35f, 0f)), "cannon", 0.35f, 0.4f)
            .Rotate("head", (0f, 0f), (0.2f, 8f), (0.5f, 0f))
            .Event(0.35f, Strike));
        r.Anim("get_hit", a => a.Rotate("head", (0f, 0f), (0.05f, -16f), (0.3f, 0f)).Pop("body", 0.08f));
        r.Anim("die", a => a.Rotate("root", (0f, 0f), (0.35f, 70f)).Scale("root", (0f, 1f), (0.35f, 0.2f)));
    });

    static SkeletonData Lobber() => Rig.Build("enemy/lobber", r =>
    {
        Parts(r, "lobber", "base", "arm", "bucket", "lob_ball");
        r.Point("muzzle", "bucket", 0f, 0.5f, 125f);
        // Shared by "run" and "move" so that the two clips stay alike.
        static ClipBuilder Roll(ClipBuilder a) => a.Bob("base", 0.06f, 0.3f).Sway("arm", 5f, 0.6f);
        r.Anim("idle", a => a.Bob("base", 0.03f, 1.2f).Sway("arm", 3f, 1.2f));
        r.Anim("run", a => Roll(a));
        r.Anim("move", a => Roll(a));
        // The loaded ball vanishes at the strike, 0.45, as the real shot leaves, and returns at
        // 1.05, shortly before the arm comes to rest at 1.1.
        r.Anim("attack", a => a
            .Rotate("arm", (0f, 0f), (0.3f, 22f), (0.45f, -68f), (0.75f, -40f), (1.1f, 0f))
            .Rotate("bucket", (0f, 0f), (0.45f, -30f), (1.1f, 0f))
            .Hide(0.45f, "lob_ball")
            .Show(1.05f, "lob_ball")
            .Event(0.45f, Strike));
        HitAndDie(r, "base");
    });

    static SkeletonData Switcher() => Rig.Build("enemy/switcher", r =>
    {
        Parts(r, "switcher", "body", "wheel", "claw_arm", "gun_arm");
        r.Point("muzzle", "gun_arm", -1.55f, 0.1f, 180f);
        // The names "claw" and "attack2" are repeated in the switcher's entry in EnemyKinds for
        // its second weapon; rename them in both places.
        r.Point("claw", "claw_arm", -0.2f, 2.1f, 180f);
        r.Anim("idle", a => a.Bob("body", 0.04f, 1f).Sway("claw_arm", 5f, 1f).Sway("gun_arm", 3f, 1f, 0.5f));
        r.Anim("move", a => a.Spin("wheel", 0.35f).Sway("body", 5f, 0.7f).Sway("claw_arm", 9f, 0.7f, 0.3f));
        r.Anim("attack", a => Kick(a.Rotate("gun_arm", (0f, 0f), (0.2f, -8f), (0.5f, 0f)), "gun_arm", 0.25f, 0.3f)
            .Event(0.25f, Strike));
        r.Anim("attack2", a => a
            .Rotate("claw_arm", (0f, 0f), (0.25f, -22f), (0.4f, 65f), (0.8f, 0f))
            .Lean("body", 10f, 0.25f, 0.8f)
            .Event(0.4f, Strike));
        HitAndDie(r, "body");
    });

    static SkeletonData Tank() => Rig.Build("enemy/tank", r =>
    {
        Parts(r, "tank", "hull", "treads", "spikes", "turret");
        r.Point("muzzle", "turret", -1.95f, 0.5f, 180f);
        r.Anim("idle", a => a.Bob("hull", 0.03f, 1.3f).Sway("turret", 2f, 2.6f));
        r.Anim("move", a => a.Bob("hull", 0.05f, 0.2f).Piston("treads", 0.07f, 0f, 0.12f).Sway("spikes", 5f, 0.4f));
        // The turret is level again at the strike, 0.3, and the kick carries it 0.45 back by 0.34
        // and home by 0.6.
        r.Anim("attack", a => Kick(a.Rotate("turret", (0f, 0f), (0.25f, -6f), (0.3f, 0f)), "turret", 0.3f, 0.45f)
            .Pop("hull", 0.05f, 0.3f)
            .Event(0.3f, Strike));
        // The flinch needs a bone this rig has: its main part is "hull", not "body".
        HitAndDie(r, "hull");
    });
}
