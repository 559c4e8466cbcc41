using Engine.Physics;
using Engine.Rendering;

namespace Content.Cards;

/// <summary>The coin, key and magnet that stand on the track or cross it.</summary>
static class TrackPickups
{
    const int SortingLayer = 5;

    /// <summary>A gold coin with a body that lands on the ground and a wider circle that the train picks up.</summary>
    public static Node Coin()
    {
        var node = new Node(PickupTemplates.CoinAddress) { Layer = Layers.Get("Coin") };
        var body = node.AddComponent(new Rigidbody { BodyType = RigidbodyType.Dynamic, GravityScale = 2f });
        node.AddComponent(new CircleCollider { Radius = 0.35f });
        new Node("Pickup", node) { Layer = node.Layer }.AddComponent(new CircleCollider { Radius = 0.7f, IsTrigger = true });
        var sprite = new Node("Sprite", node).AddComponent(new SpriteRenderer { Sprite = Engine.Assets.Art.Get("fx/coin"), SortingLayer = SortingLayer, SortByHeight = true });
        sprite.Node.AddComponent(new VisibleListenner());
        node.AddComponent(new CollectableCoin
        {
            rb = body,
            sr = sprite,
            coinTransform = sprite.Node,
            coinSprites = [Engine.Assets.Art.Get("fx/coin")],
            collectSFX = [.. Sound.Effects.Coins.Select(CardView.Audio).OfType<Engine.Audio.AudioClip>()],
            hoverRate = 0.25f,
        });
        return node;
    }

    public static Node Key() => Flying<CollectableKeyItem>(PickupTemplates.KeyAddress, "ui/icon_key", Sound.CardSounds.KeyCollect);

    public static Node Magnet() => Flying<CollectableMagnetItem>(PickupTemplates.MagnetAddress, "ui/icon_magnet", Sound.CardSounds.MagnetCollect);

    /// <summary>
    /// A shootable pick-up on the enemies' layer, so that the guns aim at it and hit it: its picture swings in a
    /// holder (the first child, which a hit shakes) with a glow and a trail.
    /// </summary>
    static Node Flying<T>(string address, string art, string collect) where T : CollectableFlyingItem, new()
    {
        var node = new Node(address) { Layer = Layers.Get("Enemy") };
        var holder = new Node("Holder", node);
        var glow = new Node("Glow", holder) { LocalScale = new Vector3(2.6f, 2.6f, 1) }
            .AddComponent(new SpriteRenderer { Sprite = Engine.Assets.Art.Get("fx/glow"), SortingLayer = SortingLayer, Color = Color.Hex("#ffe680").WithAlpha(0.75f) });
        glow.Node.AddComponent(new VisibleListenner());
        new Node("Sprite", holder) { LocalScale = new Vector3(1.6f, 1.6f, 1) }
            .AddComponent(new SpriteRenderer { Sprite = Engine.Assets.Art.Get(art), SortingLayer = SortingLayer, OrderInLayer = 1 });
        new Node("Trail", node).AddComponent(new TrailRenderer
        {
            Time = 0.4f,
            StartWidth = 0.5f,
            Color = Color.Hex("#fff3b0").WithAlpha(0.7f),
            SortingLayer = SortingLayer,
        });
        node.AddComponent(new Rigidbody { BodyType = RigidbodyType.Kinematic });
        node.AddComponent(new CircleCollider { Radius = 0.9f, IsTrigger = true });
        node.AddComponent(new T
        {
            maxHeight = 5f,
            flySpeed = 0.6f,
            collectSFX = CardView.Audio(collect),
            impactSFXs = [.. Sound.CardSounds.ItemImpacts.Select(CardView.Audio).OfType<Engine.Audio.AudioClip>()],
        });
        return node;
    }
}
