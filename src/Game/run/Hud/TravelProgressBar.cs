using Engine.UI;

/// <summary>The HUD's bar from this stage to the next, filling as enemies die; hidden while a boss fights.</summary>
public sealed class TravelProgressBar : Component
{
    public RectTransform? marker;
    public Image? bar;
    public Label? levelText, nextLevelText;
    public float distance, track;
    public float length;
    public Vector2 pos;
    public int target;

    /// <summary>Kills counted over the whole run; the bar keeps them across stations.</summary>
    public int count;

    public void SetUp(int level, int totalTargetEnemy, int currentTrack, int maxTrack)
    {
        if (levelText is not null) levelText.Text = level.ToString();
        if (nextLevelText is not null) nextLevelText.Text = (level + 1).ToString();
        length = Node.Rect().Size.X;
        if (bar is not null) bar.FillAmount = 0;
        if (marker is not null) marker.AnchoredPosition = Vector2.Zero;
        target = totalTargetEnemy;
        UpdateProgress();
        Show();
    }

    /// <summary>The fill is the share of the stage's enemies killed; the marker rides at its end.</summary>
    public void UpdateProgress()
    {
        var fill = Math.Clamp(target == 0 ? 0f : count / (float)target, 0f, 1f);
        if (bar is not null) bar.FillAmount = fill;
        pos.X = fill * length;
        if (marker is not null) marker.AnchoredPosition = new Vector2(pos.X, pos.Y);
    }

    public void Show() => Node.SetActive(true);

    public void Hide() => Node.SetActive(false);

    public void OnDie(PointBase obj)
    {
        if (obj.Node.Tag is not ("Enemy" or "Boss")) return;
        count++;
        UpdateProgress();
    }

    protected override void OnEnable()
    {
        PointBase.onDie -= OnDie;
        PointBase.onDie += OnDie;
    }

    protected override void OnDisable() => PointBase.onDie -= OnDie;

    protected override void OnDestroy() => PointBase.onDie -= OnDie;
}
