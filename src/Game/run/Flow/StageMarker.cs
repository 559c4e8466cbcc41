using Engine.Animation;
using Engine.Rendering;
using Engine.UI;
using UIHandler;

/// <summary>One stage dot of the chapter rail: its state look, its type icon, and a pulse while it is the current stage.</summary>
public sealed class StageMarker : Component
{
    /// <summary>Heights of a marker: the current stage or a boss stage stands taller.</summary>
    public const float TallHeight = 70, ShortHeight = 50;

    public Image? stageIcon;
    public Sprite[] iconSprites = [];
    public bool isHighLighted;
    public Node? t;
    public Vector3 scale = Vector3.One;
    public Curve? curve;

    public void SetUp(StateHandler.StatusState state, int type)
    {
        t = Node;
        GetComponent<ImageStateHandler>()?.SetState(state);
        if (stageIcon is not null)
        {
            stageIcon.Enabled = type != 0;
            if (type != 0 && type < iconSprites.Length) stageIcon.Sprite = iconSprites[type];
        }
        var rect = Node.Rect();
        var tall = state == StateHandler.StatusState.Current || type == 1;
        rect.SizeDelta = new Vector2(rect.SizeDelta.X, tall ? TallHeight : ShortHeight);
        isHighLighted = state == StateHandler.StatusState.Current;
        scale = Vector3.One;
        Node.LocalScale = scale;
    }

    protected override void Update()
    {
        if (!isHighLighted || curve is null || t is null) return;
        var s = curve.Evaluate(curve.Length > 0 ? (float)(Clock.Time % curve.Length) : 0f);
        scale = new Vector3(s, s, scale.Z);
        t.LocalScale = scale;
    }
}
