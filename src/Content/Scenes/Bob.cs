using Engine.UI;

namespace Content.Scenes;

/// <summary>Bobs an interface element up and down on real time, so it moves while the game is frozen too.</summary>
public sealed class Bob : Component
{
    public float height = 10;
    public float period = 1.5f;
    RectTransform? rect;
    Vector2 home;

    protected override void Start()
    {
        rect = Node.GetComponent<RectTransform>();
        if (rect is not null) home = rect.AnchoredPosition;
    }

    protected override void Update()
    {
        if (rect is null) return;
        var phase = (float)(Clock.RealTime / period) * MathF.Tau;
        rect.AnchoredPosition = home + new Vector2(0, MathF.Sin(phase) * height);
    }
}
