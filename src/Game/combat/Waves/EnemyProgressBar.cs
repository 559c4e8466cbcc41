using Engine.UI;

/// <summary>The HUD's count of enemies shot down on the way to the stage's target: "killed/target".</summary>
public class EnemyProgressBar : Component
{
    public int target;
    public int count;
    public Label? targetText;

    const float ShakeTime = 0.2f, ShakePower = 1.5f, ShakeScale = 1.5f;

    /// <summary>Starts the count from nothing towards the target and fades the counter in.</summary>
    public void SetUp(int totalTargetEnemy)
    {
        target = totalTargetEnemy;
        count = 0;
        Refresh();
        GetComponent<UI.PanelFadeAnimation>()?.Show();
    }

    protected override void OnEnable()
    {
        PointBase.onDie -= OnDie;
        PointBase.onDie += OnDie;
    }

    protected override void OnDisable() => PointBase.onDie -= OnDie;

    protected override void OnDestroy() => PointBase.onDie -= OnDie;

    // Bosses have their own bar; only the enemies count.
    void OnDie(PointBase obj)
    {
        if (obj.Node.Tag != "Enemy") return;
        count++;
        Refresh();
    }

    void Refresh()
    {
        if (targetText is null) return;
        targetText.Text = $"{count}/{target}";
        if (targetText.Node.GetComponent<RectTransform>() is { } rect)
            GameUtility.Shake(rect, ShakeTime, ShakePower, ShakeScale);
    }
}
