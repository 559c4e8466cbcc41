using Engine.Text;

namespace Content.Effects;

static partial class EffectTemplates
{
    /// <summary>The floating damage number ("-48", or "CRITICAL HIT"): heavy gold type with the ink outline.</summary>
    public static Node DamageNumber()
    {
        var node = new Node("DamageNumber");
        var text = node.AddComponent(new WorldText
        {
            Style = TextStyle.Default with { Size = 54f, OutlineWidth = 5f, ShadowOffset = new Vector2(0f, 4f) },
            SortingLayer = Fx.OverlayLayer,
            OrderInLayer = 10,
        });
        node.AddComponent(new BattleEffectText { effectText = text, baseColor = Fx.Hex("#ffe680"), dropRate = 3f, strayRate = 1.4f });
        return node;
    }
}
