using Effect;

namespace Content.Effects;

/// <summary>
/// The effect pool of the main scene and its templates, one for each effect id that the game asks for. The id is
/// the template's index in the pool; each template answers the start its callers use.
/// </summary>
public static class EffectPool
{
    public const string Address = "EffectPool";

    /// <summary>How the callers of an id start it, and so what its effect must answer.</summary>
    public enum Form
    {
        /// <summary>At a position (and then, for some, following a node).</summary>
        Position,
        /// <summary>At a position with a text: a floating text.</summary>
        Text,
        /// <summary>On a skeleton's visible area.</summary>
        Mesh,
        /// <summary>At a position, over a rectangle of a size.</summary>
        Rectangle,
        /// <summary>At a position with the two merging guns sliding together.</summary>
        Merge,
    }

    public sealed record Entry(int Id, Form Form, Func<Node> Build);

    public static readonly IReadOnlyList<Entry> Entries =
    [
        new(1, Form.Position, EffectTemplates.Impact),
        new(2, Form.Position, EffectTemplates.Explosion),
        new(3, Form.Position, EffectTemplates.PickupBurst),
        new(4, Form.Position, EffectTemplates.BigExplosion),
        new(6, Form.Position, EffectTemplates.DeathPuff),
        new(8, Form.Position, EffectTemplates.ScrapBurst),
        new(10, Form.Text, EffectTemplates.DamageNumber),
        new(11, Form.Mesh, EffectTemplates.BossHitFlash),
        new(12, Form.Position, EffectTemplates.ChestBurst),
        new(13, Form.Position, EffectTemplates.PlasmaBurst),
        new(18, Form.Position, EffectTemplates.CoinArrival),
        new(19, Form.Position, EffectTemplates.TrackCoin),
        new(20, Form.Rectangle, EffectTemplates.WallHit),
        new(21, Form.Rectangle, EffectTemplates.WallBreak),
        new(22, Form.Position, EffectTemplates.TrainHit),
        new(25, Form.Position, EffectTemplates.WreckFire),
        new(26, Form.Position, EffectTemplates.WreckBlast),
        new(27, Form.Position, EffectTemplates.TrainExplosion),
        new(29, Form.Position, EffectTemplates.UpgradeBurst),
        new(30, Form.Position, EffectTemplates.ReviveBurst),
        new(31, Form.Merge, EffectTemplates.MergeBurst),
        new(32, Form.Position, EffectTemplates.SwapPuff),
        new(33, Form.Position, EffectTemplates.PlacePuff),
        new(34, Form.Position, EffectTemplates.NewGunPop),
        new(35, Form.Position, EffectTemplates.SlimeSplat),
        new(37, Form.Position, EffectTemplates.AlarmBubble),
        new(39, Form.Position, EffectTemplates.CheerBubble),
        new(40, Form.Position, EffectTemplates.GrumbleBubble),
        new(41, Form.Position, EffectTemplates.UpgradeShower),
        new(48, Form.Position, EffectTemplates.Heal),
        new(49, Form.Position, EffectTemplates.ArmourBreak),
        new(50, Form.Position, EffectTemplates.ReviveShield),
        new(52, Form.Position, EffectTemplates.Summon),
        new(53, Form.Position, EffectTemplates.SplitSpawn),
        new(54, Form.Position, EffectTemplates.DeathBang),
    ];

    /// <summary>The template address of an effect id.</summary>
    public static string AddressOf(int id) => "Effect_" + id;

    public static void Register()
    {
        foreach (var entry in Entries) Registry.Template(AddressOf(entry.Id), entry.Build, "Effect");
        Registry.Template(HatPiece.Address, HatPiece.Build);
        Registry.Template(HitFlash.Address, HitFlash.Build);
    }

    /// <summary>The pool object, at the world's origin, since effects place themselves relative to it.</summary>
    public static Node Build()
    {
        var refs = new List<AssetReference>();
        foreach (var entry in Entries)
        {
            while (refs.Count <= entry.Id) refs.Add(default);
            refs[entry.Id] = AddressOf(entry.Id);
        }
        var node = new Node(Address);
        node.AddComponent(new EffectSpawner { prefabRefs = refs, label = "Effect" });
        return node;
    }
}
