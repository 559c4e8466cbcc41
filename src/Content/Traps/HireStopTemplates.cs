/*
 * Builds the hire stop's node for the track and, separately, the dialog with its offer.
 * TrackObstacles registers both methods as templates, the stop under its obstacle id and the
 * dialog under the address of MiniShopPanel. They share no state here: the stop's parts meet in
 * its MiniShop, while the dialog's buttons call methods of the panel passed to the builder.
 */
using Content.Effects;
using Content.Sound;
using Engine.Physics;
using Engine.Rendering;
using Engine.UI;
using static Content.Kit.Widgets;
using Button = Content.Kit.Widgets.Button;

namespace Content.Traps;

/// <summary>The hire stop by the rail and its offer: one hand, up to three for a video, or skip.</summary>
static class HireStopTemplates
{
    /// <summary>
    /// Names the node only; the template is registered as "Obstacle_111", from the obstacle id.
    /// </summary>
    public const string StopAddress = "MiniShop";

    public static Node Stop()
    {
        var node = new Node(StopAddress);
        new Node("Booth", node).AddComponent(new SpriteRenderer { Sprite = Engine.Assets.Art.Get("trap/hire_stop"), SortingLayer = 0, OrderInLayer = -4, SortByHeight = true });
        // Centred at height 10 and 30 tall, the trigger spans -5 to 25 but only 1 to either side.
        node.AddComponent(new BoxCollider { Size = new Vector2(2f, 30f), Offset = new Vector2(0, 10f), IsTrigger = true });
        // The hire burst below is a changed copy made by "with", so its 30 sparks leave this
        // layer's 18 alone.
        var sparkle = new Fx.Layer("sparkle") { Count = 18, Life = new(0.5f, 0.9f), Speed = new(3f, 7f), Size = new(0.4f, 0.9f), Color = Fx.Hot, At = new Vector3(0, 4, 0), Additive = true };
        var shop = node.AddComponent(new MiniShop
        {
            activeSFX = TrackSounds.Clip(TrackSounds.HireBell),
            openPS = Fx.System(new Node("Open", node), sparkle),
            hirePS = Fx.System(new Node("Hire", node), sparkle with { Count = 30, Sprite = "spark", Color = Color.Hex("#4fd6c8") }),
        });
        node.AddComponent(new HireStopArrival { shop = shop });
        node.AddComponent(new TrackObstacle());
        return node;
    }

    public static Node Panel() => Dialog<MiniShopPanel>("MiniShop/Title", panel =>
    {
        // Kept in a local because the panel needs this button's node and label as well as its
        // click.
        var three = Button.Gold("MiniShop/HireMany", panel.HireThree, "icon_crew", video: true, width: 400);
        panel.threeButton = three.Node;
        panel.threeText = three.Node.GetComponentInChildren<Label>(true);
        // The panel writes the count into this caption itself; its translation must not put the bare pattern back.
        if (panel.threeText?.Node.GetComponent<Localization.LocalizationTextUI>() is { } keyed) keyed.Enabled = false;
        return
        [
            Row(Icon("icon_crew", 190)),
            Paragraph("MiniShop/Message", 130),
            Row(Button.Secondary("Common/Skip", panel.Skip, "icon_close"), Button.Primary("MiniShop/HireOne", panel.HireSingle, "icon_crew", width: 360), three),
        ];
    }, width: 1300);
}
