using Content.Rigs;
using Engine.Animation;
using HolidayEvent;

namespace Content.Crew;

/// <summary>
/// The cut-out rigs of the crew, laid out from the crew manifest: the figure on the train (the gunner, and the
/// hired hands in the "1" skin), the mechanic who works at the station, and the driver in the cab.
/// </summary>
public static class CrewRig
{
    public const string Figure = "crew/figure", Mechanic = "crew/mechanic", Driver = "crew/driver";

    /// <summary>Weapon numbers the figure has idle and shooting animations for.</summary>
    public const int WeaponIds = 12;

    /// <summary>Work animations "fixer/1" onwards; a mechanic numbered beyond them repeats them in turn.</summary>
    public const int MechanicJobs = 3;

    static readonly string[] bodyParts = ["torso", "legs_seated", "head", "hat", "arm_back", "arm_front", "hand"];

    static SkeletonData? figure, mechanic, driver;

    static CrewRig() => Statics.OnReset(() => figure = mechanic = driver = null);

    // Built on first use rather than at start-up, so that their art is baked by then; each is also
    // registered under its address once built.
    public static SkeletonData FigureData => figure ??= Registered(Figure, BuildFigure());

    public static SkeletonData MechanicData => mechanic ??= Registered(Mechanic, BuildMechanic());

    public static SkeletonData DriverData => driver ??= Registered(Driver, BuildDriver());

    /// <summary>Builds every crew rig now and registers it under its address.</summary>
    public static void Register() => _ = (FigureData, MechanicData, DriverData);

    static SkeletonData Registered(string address, SkeletonData rig)
    {
        Registry.Register(address, rig);
        return rig;
    }

    static void Body(RigBuilder r, ArtManifest manifest, string look, IEnumerable<string> parts)
    {
        r.Bone("root");
        foreach (var part in parts)
        {
            var p = manifest.Get($"{look}_{part}");
            var parent = p.Parent is null ? "root" : p.Parent[(look.Length + 1)..];
            r.Part(part, $"crew/{p.Name}", parent: parent, x: p.Attach.X, y: p.Attach.Y, order: p.Z);
        }
    }

    /// <summary>Puts another look's sprite on each part, for a skin.</summary>
    static void Dress(SkinBuilder skin, string look, IEnumerable<string> parts)
    {
        foreach (var part in parts) skin.Attach(part, $"crew/{look}_{part}", part);
    }

    static SkeletonData BuildFigure() => Rig.Build(Figure, r =>
    {
        var manifest = ArtManifest.Load("crew");
        Body(r, manifest, "gunner", bodyParts);
        r.Bone("skin_hat", parent: "head", x: 0, y: 0.9f);
        r.Slot("skin_hat", order: 5, hidden: true);
        r.Attachment("skin_hat", "hat", "crew/hat_1");
        r.Attachment("skin_hat", "hat_0", "crew/hat_0");
        r.Attachment("skin_hat", "hat_1", "crew/hat_1");
        r.Skin("-1", s => Dress(s, "gunner", bodyParts));
        r.Skin("1", s => Dress(s, "ally", bodyParts));
        r.Skin("outfit_0_0", s => s.Attach("torso", "crew/outfit_0", "torso"));
        // The winter coat brings its own fur hat in place of the head item.
        r.Skin("outfit_0_2", s => s.Attach("torso", "crew/outfit_0_2", "torso").Attach("arm_back", "crew/outfit_0_2_arm_back", "arm_back")
            .Attach("arm_front", "crew/outfit_0_2_arm_front", "arm_front").Attach("hat", "crew/hat_0_2", "hat"));
        Looks(r);
        r.Anim("idle_without_gun", a => Breathe(a).Sway("arm_front", 4, 1.6f).Sway("arm_back", 3, 1.6f, 0.3f));
        r.Anim("idle/big_gun", a => Grip(Breathe(a)));
        r.Anim("attack/big_gun", a => Grip(a).Recoil("torso", 0.08f).Recoil("arm_front", 0.12f).Length(0.25f));
        for (var id = 0; id < WeaponIds; id++)
        {
            r.Anim($"idle/{id}", a => Aim(Breathe(a)));
            r.Anim($"attack/{id}", a => Aim(a).Recoil("arm_front", 0.14f).Recoil("arm_back", 0.1f).Pop("head", 0.04f).Length(0.22f));
        }
        r.Anim("win_1", a => a.Bob("torso", 0.18f, 0.45f).Rotate("arm_front", Ease.InOut, (0, 0), (0.22f, 120), (0.45f, 0)).Rotate("arm_back", Ease.InOut, (0, 0), (0.22f, 110), (0.45f, 0)));
        r.Anim("win_2", a => a.Sway("torso", 8, 0.7f).Rotate("arm_front", 130, 130, 0.7f).Sway("head", 10, 0.7f, 0.25f));
        r.DefaultMix = 0.08f;
    });

    /// <summary>
    /// A skin for every pair of outfit and head item of the catalogue, plain and under each holiday theme: the
    /// outfit's torso and sleeves where it has them, the head item in place of the cap, and the gunner's own parts
    /// for the rest.
    /// </summary>
    static void Looks(RigBuilder r)
    {
        var items = CatalogueJson.LoadItems().items;
        var outfits = items.Where(static i => i.category == ItemData.Category.Outfit).Select(static i => i.id).ToList();
        var heads = items.Where(static i => i.category == ItemData.Category.Item).Select(static i => i.id).ToList();
        string Piece(string name, string fallback) => Engine.Assets.Art.Contains("crew/" + name) ? "crew/" + name : fallback;
        ThemeType[] themes = [ThemeType.Default, .. WearableLook.Holidays];
        var looks = themes.SelectMany(t => outfits.SelectMany(o => heads.Select(h => WearableLook.SkinOf(o, h, t)))).Distinct();
        foreach (var look in looks)
        {
            // "look/{outfit piece}/{head piece}"
            var names = look.Split('/');
            var (outfit, head) = (names[1], names[2]);
            r.Skin(look, s =>
            {
                foreach (var part in bodyParts)
                {
                    var own = $"crew/gunner_{part}";
                    var sprite = part switch
                    {
                        "torso" => Piece(outfit, own),
                        "arm_front" or "arm_back" => Piece($"{outfit}_{part}", own),
                        "hat" => Piece(head, own),
                        _ => own,
                    };
                    s.Attach(part, sprite, part);
                }
            });
        }
    }

    static ClipBuilder Breathe(ClipBuilder a) => a.Squash("torso", 0.03f, 1.6f).Bob("head", 0.03f, 1.6f, 0.2f);

    /// <summary>Both hands forward on the big gun's grips.</summary>
    static ClipBuilder Grip(ClipBuilder a) => a.Rotate("arm_front", -10, -10, 0.1f).Rotate("arm_back", 15, 15, 0.1f);

    /// <summary>The support gun held up at the shoulder.</summary>
    static ClipBuilder Aim(ClipBuilder a) => a.Rotate("arm_front", 25, 25, 0.1f).Rotate("arm_back", 35, 35, 0.1f);

    static SkeletonData BuildMechanic() => Rig.Build(Mechanic, r =>
    {
        var manifest = ArtManifest.Load("crew");
        Body(r, manifest, "mechanic", ["torso", "legs", "head", "hat", "arm_back", "arm_front", "hand", "wrench"]);
        // Hammering low, reaching up, and turning a bolt: each mechanic point has its own job.
        r.Anim("fixer/1", a => a.Rotate("arm_front", Ease.InOut, (0, -20), (0.2f, -70), (0.4f, -20)).Rotate("torso", Ease.InOut, (0, 8), (0.2f, 14), (0.4f, 8)).Bob("head", 0.03f, 0.4f).Length(0.4f));
        r.Anim("fixer/2", a => a.Rotate("arm_front", Ease.InOut, (0, 80), (0.3f, 110), (0.6f, 80)).Rotate("arm_back", 60, 60, 0.6f).Rotate("head", 12, 12, 0.6f).Length(0.6f));
        r.Anim("fixer/3", a => a.Rotate("wrench", Ease.Linear, (0, 0), (0.5f, -90), (1f, 0)).Rotate("arm_front", -35, -35, 1f).Squash("torso", 0.04f, 0.5f).Length(1f));
        r.Anim("run", a => a.Bob("torso", 0.12f, 0.3f).Sway("legs", 14, 0.3f).Sway("arm_front", 35, 0.3f).Sway("arm_back", 35, 0.3f, 0.5f).Rotate("torso", -6, -6, 0.3f));
        r.Anim("idle", a => Breathe(a));
        r.DefaultMix = 0.1f;
    });

    static SkeletonData BuildDriver() => Rig.Build(Driver, r =>
    {
        var manifest = ArtManifest.Load("crew");
        Body(r, manifest, "driver", ["torso", "head", "hat"]);
        r.Anim("idle", a => a.Bob("head", 0.03f, 1.8f).Sway("head", 3, 1.8f));
        r.Anim("start", a => a.Sway("head", 8, 0.5f).Bob("torso", 0.05f, 0.25f).Sway("hat", 6, 0.5f, 0.2f));
        r.Anim("stop", a => a.Rotate("head", -10, -10, 0.5f).Bob("head", 0.02f, 1.2f));
        r.Anim("win", a => a.Bob("torso", 0.15f, 0.4f).Sway("hat", 20, 0.4f));
        r.DefaultMix = 0.15f;
    });
}
