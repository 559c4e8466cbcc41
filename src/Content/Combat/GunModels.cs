using System.Text.Json;
using Engine.Rendering;

namespace Content.Combat;

/// <summary>
/// The main guns' models, one template at each main gun's item id: the gun's picture, the muzzle where bullets
/// leave and, as the third child, the gunner's hand on the grip, shown while the train fires. Every main gun of the
/// catalogue has one.
/// </summary>
public static class GunModels
{
    /// <summary>The main guns of the catalogue, in merge order.</summary>
    public static IEnumerable<MergeCore.Item> MainGuns =>
        CatalogueJson.LoadGuns().items.Where(static g => g.category == MergeCore.Category.MachineGun);

    /// <summary>Over the train's body and its crew.</summary>
    const int GunOrder = 30;

    sealed record Points(Vector2 Muzzle, Vector2 Grip);

    public static void Register()
    {
        var guns = MainGuns.ToList();
        var points = ReadPoints(guns.Select(static g => g.id));
        foreach (var gun in guns) Registry.Template(gun.id, () => Build(gun, points[gun.id]));
    }

    static Node Build(MergeCore.Item gun, Points at)
    {
        var root = new Node(gun.id);
        new Node("body", root).AddComponent(new SpriteRenderer { Sprite = Engine.Assets.Art.Get(Art.CatalogueArt.ModelAddress(gun)), OrderInLayer = GunOrder });
        var muzzle = new Node("muzzle", root) { LocalPosition = new Vector3(at.Muzzle, 0) };
        var hand = new Node("hand", root) { LocalPosition = new Vector3(at.Grip, 0) };
        hand.AddComponent(new SpriteRenderer { Sprite = Engine.Assets.Art.Get("crew/gunner_hand"), OrderInLayer = GunOrder + 1 });
        root.AddComponent(new MachineGun1 { muzzlePlace = muzzle, knockBackPower = -0.05f, knockBackTime = 0.08f });
        return root;
    }

    /// <summary>Muzzle and grip of each gun from the art manifest, in world units from the gun's pivot.</summary>
    static Dictionary<string, Points> ReadPoints(IEnumerable<string> ids)
    {
        var path = Path.Combine(Settings.AssetsFolder, "art", "gun", "manifest.json");
        using var doc = JsonDocument.Parse(File.ReadAllText(path));
        var found = new Dictionary<string, Points>(StringComparer.Ordinal);
        foreach (var id in ids)
        {
            var e = doc.RootElement.GetProperty(id);
            found[id] = new Points(Vec(e.GetProperty("muzzle")), e.TryGetProperty("grip", out var g) ? Vec(g) : Vector2.Zero);
        }
        return found;
    }

    static Vector2 Vec(JsonElement e) => new(e[0].GetSingle(), e[1].GetSingle());
}
