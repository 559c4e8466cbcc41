using Engine.Rendering;
using Engine.UI;

/// <summary>A highlight whose image fades by a curve of alpha over the seconds since it was shown.</summary>
public sealed class HighLightMarker : Component
{
    public FloatCurve fadeCurve = FloatCurve.Linear(1f, 0f);
    public Image? img;
    public Color c = Color.White;
    public float a;

    protected override void OnEnable()
    {
        img = Node.GetComponent<Image>();
        a = 0f;
    }

    protected override void Update()
    {
        if (img is not null) img.Color = new Color(c.R, c.G, c.B, fadeCurve.Evaluate(a));
        a += Clock.DeltaTime;
    }
}
