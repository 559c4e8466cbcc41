using Engine.Particles;
using Engine.Rendering;

/// <summary>
/// An aim and warning line with a target and a warning marker: the lines fade in, then pulse, while the
/// markers follow the line's end and a point near its start.
/// </summary>
public class AimPointer : Component
{
    public LineRenderer[] lines = [];
    public float startWidthMultiplier = 1;
    public float targetAlpha = 0.5f;
    public float ratio = 1;
    public float warningIconOffset = 5;
    public float defaultWidth;
    public bool isTest;
    public Node? testObj;
    public Node? warningObj;
    public Node? targetObj;
    public ParticleSystem? preTargetPS;
    public ParticleSystem? shootTargetPS;
    public ParticleSystem? preWarningPS;
    public ParticleSystem? shootWarningPS;

    static readonly Vector3 TestDirection = new(-7.5f, -7.5f, 0);

    protected override void Start()
    {
        if (!isTest) return;
        if (testObj is not null) SetUp(Node, testObj, 1);
        else SetUp(Node, TestDirection, 1);
    }

    public void SetUp(Node startPoint, Node endPoint, float width) => Begin(startPoint, () => endPoint.Position);

    public void SetUp(Node startPoint, Vector3 direction, float width) => Begin(startPoint, () => startPoint.Position + direction);

    void Begin(Node startPoint, Func<Vector3> end)
    {
        Node.SetActive(true);
        preTargetPS?.Play();
        preWarningPS?.Play();
        foreach (var line in lines) Show(line, startPoint, end, 1).Forget();
    }

    /// <summary>Fades the line in, then pulses it for as long as the pointer lives.</summary>
    async Task Show(LineRenderer line, Node startPoint, Func<Vector3> end, float width)
    {
        var targetWidth = line.StartWidth;
        var color = line.StartColor.WithAlpha(0);
        var current = width * 2 * startWidthMultiplier;
        var targetA = targetAlpha;
        line.PositionCount = 2;
        while (color.A < targetA - 0.02f || MathF.Abs(current - targetWidth * width) > 0.03f)
        {
            if (!Node.Exists() || !startPoint.Exists()) return;
            color = color.WithAlpha(float.Lerp(color.A, targetA, ratio * 0.1f));
            Place(line, startPoint.Position, end(), color);
            current = float.Lerp(current, targetWidth * width, ratio * 0.05f);
            line.StartWidth = line.EndWidth = current;
            await Wait.NextFrame();
        }
        line.StartWidth = line.EndWidth = targetWidth;
        var phase = 0f;
        color = line.StartColor;
        while (Node.Exists() && startPoint.Exists())
        {
            Place(line, startPoint.Position, end(), color);
            color = color.WithAlpha(MathF.Sin(phase) * 0.25f + 0.35f);
            phase += MathF.PI / 15;
            await Wait.NextFrame();
        }
    }

    /// <summary>Puts the line on its two points and moves the markers; an emptied line (after the shot) only moves the markers.</summary>
    void Place(LineRenderer line, Vector3 start, Vector3 end, Color color)
    {
        if (line.PositionCount > 0)
        {
            line.SetPosition(0, start);
            line.SetPosition(1, end);
            line.StartColor = line.EndColor = color;
        }
        var along = end - start;
        if (warningObj is not null && along != Vector3.Zero) warningObj.Position = start + Vector3.Normalize(along) * warningIconOffset;
        if (targetObj is not null) targetObj.Position = end;
    }

    public void TriggerShoot()
    {
        preTargetPS?.Stop(true, true);
        preWarningPS?.Stop(true, true);
        foreach (var line in lines) line.PositionCount = 0;
        shootTargetPS?.Play();
        shootWarningPS?.Play();
    }

    public void SetActive(bool active) => Node.SetActive(active);
}
