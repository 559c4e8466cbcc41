using Engine.Rendering;
using static Content.Kit.Widgets;

namespace Content.RunPanels;

/// <summary>
/// The floating health bar over a hurt enemy (the object spawner's "HealthPointView"): a dark track with a red fill
/// that narrows with the health, drawn over the fight.
/// </summary>
static class HealthViews
{
    /// <summary>Size of the bar in world units: a little wider than a small enemy.</summary>
    static readonly Vector2 BarSize = new(1.6f, 0.26f);

    const int OverTheFight = 5;

    public static Node Bar()
    {
        var root = new Node("HealthPointView");
        var back = new Node("Back", root).AddComponent(new SpriteRenderer
        {
            Sprite = Sprite("bar_back"),
            DrawMode = SpriteDrawMode.Sliced,
            Size = BarSize + new Vector2(0.12f, 0.1f),
            SortingLayer = OverTheFight,
        });
        var fill = new Node("Fill", root) { LocalPosition = new Vector3(0, 0.01f, 0) }.AddComponent(new SpriteRenderer
        {
            Sprite = Sprite("bar_fill_red"),
            DrawMode = SpriteDrawMode.Sliced,
            Size = BarSize,
            SortingLayer = OverTheFight,
            OrderInLayer = 1,
        });
        root.AddComponent(new HealthBarView { barSR = fill, holder = back.Node, offset = new Vector3(0, 1.3f, 0) });
        root.SetActive(false);
        return root;
    }
}
