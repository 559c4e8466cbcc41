/*
 * Lays out the skeletons and clips of the ground enemies whose weapons are blades or blasts,
 * including both sizes of splitter. Each builder adds its parts, then its points, then its clips,
 * which refer to bones by the names given to Parts. In an attack clip the Strike event shares its
 * time with the key pose of the blow, so the two must be moved together.
 */
using Engine.Animation;

namespace Content.Enemies;

/// <summary>The rigs of the enemies that run up to the train and strike.</summary>
public static partial class EnemyRigs
{
    static SkeletonData Crawler() => Rig.Build("enemy/crawler", r =>
    {
        Parts(r, "crawler", "body", "legs_back", "legs_front");
        r.Point("muzzle", "body", -1.3f, 0.3f, 180f);
        r.Anim("idle", a => a.Bob("body", 0.05f, 0.8f).Pump("legs_front", -4f, 4f, 0.8f).Pump("legs_back", 4f, -4f, 0.8f));
        // The leg pairs swing in opposite directions over 0.32 while the body bobs every 0.16,
        // twice in a stride.
        r.Anim("move", a => a.Bob("body", 0.12f, 0.16f).Pump("legs_front", -24f, 24f, 0.32f).Pump("legs_back", 24f, -24f, 0.32f));
        r.Anim("attack", a => a
            .Move("body", (0f, 0f, 0f), (0.15f, 0.25f, 0.15f), (0.28f, -0.6f, -0.05f), (0.55f, 0f, 0f))
            .Rotate("body", (0f, 0f), (0.15f, -12f), (0.28f, 14f), (0.55f, 0f))
            .Rotate("legs_front", (0f, 0f), (0.28f, -30f), (0.55f, 0f))
            .Event(0.28f, Strike));
        HitAndDie(r, "body");
    });

    static SkeletonData Sawbot() => Rig.Build("enemy/sawbot", r =>
    {
        Parts(r, "sawbot", "body", "wheel", "eye", "arm", "saw");
        r.Point("muzzle", "saw", 0f, 0f, 180f);
        r.Anim("idle", a => a.Bob("body", 0.04f, 1f).Spin("saw", 0.5f).Sway("arm", 3f, 1f));
        r.Anim("move", a => a.Spin("wheel", 0.45f).Spin("saw", 0.2f).Sway("body", 4f, 0.45f).Sway("arm", 6f, 0.45f, 0.25f));
        r.Anim("attack", a => a
            .Rotate("arm", (0f, 0f), (0.2f, 32f), (0.32f, -28f), (0.6f, 0f))
            .Spin("saw", 0.12f)
            .Lean("body", -8f, 0.18f, 0.6f)
            .Event(0.32f, Strike));
        // Flinch and fall are written out here instead of coming from HitAndDie, so a change to
        // that helper does not reach this rig.
        r.Anim("get_hit", a => a.Pop("eye", 0.35f, 0f, 0.22f).Rotate("body", (0f, 0f), (0.05f, 9f), (0.25f, 0f)));
        r.Anim("die", a => a.Rotate("root", (0f, 0f), (0.35f, 80f)).Scale("root", (0f, 1f), (0.35f, 0.2f)));
    });

    static SkeletonData Hardhat() => Rig.Build("enemy/hardhat", r =>
    {
        // The "hat" bone added below must keep that name: EnemyTemplates.Armour takes the text
        // after the last underscore of "enemy/hardhat_hat" and makes the armour follow the bone so
        // named.
        Parts(r, "hardhat", "body", "leg_back", "leg_front", "eye", "hammer");
        // The hard hat is the armour piece, drawn apart so that it can be knocked off.
        Anchor(r, "hardhat", "hat");
        r.Point("muzzle", "hammer", -2.1f, 0.3f, 180f);
        r.Anim("idle", a => a.Bob("body", 0.04f, 1f).Sway("hammer", 4f, 1f).Pop("eye", 0.1f, 0.8f, 0.2f));
        r.Anim("move", a => a
            .Bob("body", 0.1f, 0.25f)
            .Pump("leg_front", -28f, 28f, 0.5f)
            .Pump("leg_back", 28f, -28f, 0.5f)
            .Sway("hammer", 7f, 0.5f)
            .Bob("hat", 0.04f, 0.25f, 0.3f));
        // The hammer is drawn to -65 by 0.3 and swings through to 35 at 0.45, where the blow
        // lands.
        r.Anim("attack", a => a
            .Rotate("hammer", (0f, 0f), (0.3f, -65f), (0.45f, 35f), (0.8f, 0f))
            .Lean("body", 6f, 0.05f, 0.8f)
            .Event(0.45f, Strike));
        HitAndDie(r, "body");
    });

    static SkeletonData Fuse() => Rig.Build("enemy/fuse", r =>
    {
        Parts(r, "fuse", "body", "legs", "fuse", "spark");
        r.Point("muzzle", "body", -0.9f, 0.9f, 180f);
        // The spark peaks at half the period and turns once in two: a period of 0.2 gives the peak
        // at 0.1 and a turn in 0.4. Shorter periods in move and attack make it more frantic.
        static ClipBuilder Flicker(ClipBuilder a, float period) =>
            a.Scale("spark", Ease.Linear, (0f, 1f), (period / 2, 1.45f), (period, 1f)).Loop().Spin("spark", period * 2);
        r.Anim("idle", a => Flicker(a, 0.2f).Sway("fuse", 6f, 0.9f).Squash("body", 0.03f, 0.9f));
        r.Anim("move", a => Flicker(a, 0.12f).Sway("fuse", 12f, 0.36f).Squash("body", 0.07f, 0.18f).Piston("legs", 0f, 0.12f, 0.18f));
        r.Anim("attack", a => Flicker(a, 0.06f)
            .Scale("body", (0f, 1f, 1f), (0.22f, 1.28f, 1.22f), (0.3f, 1.35f, 1.3f))
            .Event(0.3f, Strike));
        HitAndDie(r, "body");
    });

    /// <summary>
    /// Serves the whole splitter and its half. The first of the parts must be the main body, since
    /// the clips act on it, and any name other than "body" selects the small figure's measures. The
    /// rig name only labels the skeleton; the art of both sizes is looked up under the "splitter"
    /// prefix.
    /// </summary>
    static SkeletonData Splitter(string rig, params string[] parts) => Rig.Build($"enemy/{rig}", r =>
    {
        Parts(r, "splitter", parts);
        var body = parts[0];
        var small = body != "body";
        r.Point("muzzle", body, small ? -0.9f : -1.6f, small ? 0.5f : 0.9f, 180f);
        r.Anim("idle", a => a.Squash(body, 0.05f, 1.1f));
        // The sway lasts two squashes in either size: 0.6 to 0.3 for the half, 0.9 to 0.45 for the
        // whole.
        r.Anim("move", a => a.Squash(body, 0.14f, small ? 0.3f : 0.45f).Sway("root", 5f, small ? 0.6f : 0.9f));
        r.Anim("attack", a => a
            .Scale(body, (0f, 1f, 1f), (0.2f, 1.2f, 0.8f), (0.35f, 0.85f, 1.2f), (0.6f, 1f, 1f))
            .Move(body, (0f, 0f, 0f), (0.2f, 0.2f, 0f), (0.35f, -0.5f, 0.1f), (0.6f, 0f, 0f))
            .Event(0.35f, Strike));
        r.Anim("get_hit", a => a.Scale(body, (0f, 1f, 1f), (0.06f, 1.2f, 0.85f), (0.25f, 1f, 1f)));
        // Flattens and shrinks the figure without the toppling turn that HitAndDie would give.
        r.Anim("die", a => a.Scale("root", (0f, 1f, 1f), (0.15f, 1.4f, 0.6f), (0.3f, 0.1f, 0.1f)));
    });
}
