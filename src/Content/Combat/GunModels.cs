using System.Text.Json;
using Engine.Rendering;

namespace Content.Combat;

/// <summary>
/// The main guns' models, one template at each main gun's item id: the gun's picture, the muzzle where bullets
/// leave and, as the third child, the gunner's hand on the grip, shown while the train fires.
/// </summary>
public static class GunModels
{
    /// <summary>The main guns of the first two tiers, by item id.</summary>
    public static readonly string[] MainGuns =
        ["MachineGun_0_0", "MachineGun_0_1", "MachineGun_0_2", "MachineGun_0_3", "MachineGun_1_0", "MachineGun_1_1", "MachineGun_1_2", "MachineGun_1_3"];

    /// <summary>Over the train's body and its crew.</summary>
    const int GunOrder = 30;

    sealed record Points(Vector2 Muzzle, Vector2 Grip);

    public static void Register()
    {
        var points = ReadPoints();
        foreach (var id in MainGuns) Registry.Template(id, () => Build(id, points[id]));
    }

    static Node Build(string id, Points at)
    {
        var root = new Node(id);
        new Node("body", root).AddComponent(new SpriteRenderer { Sprite = Engine.Assets.Art.Get("gun/" + id), OrderInLayer = GunOrder });
        var muzzle = new Node("muzzle", root) { LocalPosition = new Vector3(at.Muzzle, 0) };
        var hand = new Node("hand", root) { LocalPosition = new Vector3(at.Grip, 0) };
        hand.AddComponent(new SpriteRenderer { Sprite = Engine.Assets.Art.Get("crew/gunner_hand"), OrderInLayer = GunOrder + 1 });
        root.AddComponent(new MachineGun1 { muzzlePlace = muzzle, knockBackPower = -0.05f, knockBackTime = 0.08f });
        return root;
    }

    /// <summary>Muzzle and grip of each gun from the art manifest, in world units from the gun's pivot.</summary>
    static Dictionary<string, Points> ReadPoints()
    {
        var path = Path.Combine(Settings.AssetsFolder, "art", "gun", "manifest.json");
        using var doc = JsonDocument.Parse(File.ReadAllText(path));
        var found = new Dictionary<string, Points>(StringComparer.Ordinal);
        foreach (var id in MainGuns)
        {
            var e = doc.RootElement.GetProperty(id);
            found[id] = new Points(Vec(e.GetProperty("muzzle")), e.TryGetProperty("grip", out var g) ? Vec(g) : Vector2.Zero);
        }
        return found;
    }

    static Vector2 Vec(JsonElement e) => new(e[0].GetSingle(), e[1].GetSingle());
}
