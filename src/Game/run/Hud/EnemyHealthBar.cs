/// <summary>The HUD's bar of a boss: its health and its face, from the boss's arrival until it is beaten or gone.</summary>
public sealed class EnemyHealthBar : CharacterHealthBar
{
    /// <summary>The face of a boss is the art "enemyicon_" and the boss object's name, in the boss folder.</summary>
    public const string IconPrefix = "boss/enemyicon_";

    Character? watched;

    public void SetUp(Character character)
    {
        // Re-enabling binds the bar to its new character.
        Node.SetActive(false);
        this.character = character;
        var icon = IconPrefix + character.Node.Name;
        if (iconImg is not null && Engine.Assets.Art.Contains(icon)) iconImg.Sprite = Engine.Assets.Art.Get(icon);
        Node.SetActive(true);
    }

    public void Show() => Node.SetActive(true);

    public void Hide() => Node.SetActive(false);

    protected override void OnEnable()
    {
        base.OnEnable();
        // Held once, and kept after the bar is hidden, so that a later boss replaces it rather than adds one.
        if (watched is not null) watched.onUpdate -= OnBossUpdate;
        watched = character;
        if (watched is not null) watched.onUpdate += OnBossUpdate;
    }

    void OnBossUpdate(PointBase boss)
    {
        if (boss is Character { isDead: true } && boss == character && Node.Exists()) Hide();
    }
}
