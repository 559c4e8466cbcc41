/*
 * Lays out the skeletons and clips of the three flyers, which EnemyRigs.Build picks by name. Each
 * builder adds its parts first, as the points and clips name the bones made there, and ends with
 * the shared flinch and fall. Idle and move start from Rotor, with a shorter period for moving.
 */
using Engine.Animation;

namespace Content.Enemies;

/// <summary>The rigs of the flying enemies: rotors that blur, bodies that hover.</summary>
public static partial class EnemyRigs
{
    static SkeletonData Drone() => Rig.Build("enemy/drone", r =>
    {
        Parts(r, "drone", "body", "blaster", "propeller");
        r.Point("muzzle", "blaster", -1.55f, 0f, 180f);
        r.Anim("idle", a => Rotor(a, "propeller", 0.1f).Bob("body", 0.18f, 1.2f).Sway("blaster", 4f, 1.2f));
        r.Anim("move", a => Rotor(a, "propeller", 0.07f).Bob("body", 0.22f, 0.9f).Sway("root", 4f, 0.9f));
        // With a strike at 0.25, Kick holds the blaster still until 0.23, has it 0.3 back at 0.29
        // and home at 0.55.
        r.Anim("attack", a => Kick(a.Rotate("blaster", (0f, 0f), (0.2f, -10f), (0.5f, 0f)), "blaster", 0.25f, 0.3f)
            .Pop("body", 0.06f, 0.25f)
            .Event(0.25f, Strike));
        HitAndDie(r, "body");
    });

    static SkeletonData Bomber() => Rig.Build("enemy/bomber", r =>
    {
        Parts(r, "bomber", "body", "bay", "bomb", "rotor");
        r.Point("muzzle", "bay", 0f, -0.9f, -90f);
        r.Anim("idle", a => Rotor(a, "rotor", 0.12f).Bob("body", 0.2f, 1.4f).Sway("bomb", 5f, 1.4f));
        r.Anim("move", a => Rotor(a, "rotor", 0.08f).Bob("body", 0.25f, 1.1f).Sway("bomb", 8f, 0.55f).Sway("root", 3f, 1.1f));
        // The rig's own bomb is hidden at 0.32, the moment of the strike, so it seems to become
        // the shot; it is back in its rest place when shown again at 0.9.
        r.Anim("attack", a => a
            .Scale("bay", (0f, 1f, 1f), (0.2f, 1.15f, 0.8f), (0.5f, 1f, 1f))
            .Move("bomb", (0f, 0f, 0f), (0.3f, 0f, -0.35f))
            .Hide(0.32f, "bomb")
            .Show(0.9f, "bomb")
            .Move("bomb", (0.9f, 0f, 0f))
            .Event(0.32f, Strike)
            .Length(0.9f));
        HitAndDie(r, "body");
    });

    static SkeletonData Magnetron() => Rig.Build("enemy/magnetron", r =>
    {
        Parts(r, "magnetron", "body", "magnet", "rotor");
        r.Point("muzzle", "magnet", -0.3f, -0.9f, 180f);
        r.Anim("idle", a => Rotor(a, "rotor", 0.11f).Bob("body", 0.2f, 1.3f).Sway("magnet", 7f, 1.3f));
        r.Anim("move", a => Rotor(a, "rotor", 0.07f).Bob("body", 0.25f, 0.8f).Sway("magnet", 12f, 0.8f).Sway("root", 5f, 1.6f));
        // The last keys fall on the strike at 0.35 and leave the magnet swollen and turned; this
        // kind's one weapon is a Blast.
        r.Anim("attack", a => a
            .Scale("magnet", (0f, 1f), (0.15f, 1.25f), (0.25f, 0.9f), (0.35f, 1.3f))
            .Rotate("magnet", (0f, 0f), (0.35f, -25f))
            .Event(0.35f, Strike));
        HitAndDie(r, "body");
    });
}
