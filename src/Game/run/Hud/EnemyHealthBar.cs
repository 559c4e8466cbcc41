/// <summary>The HUD's bar of a boss: its health and its face, from the boss's arrival to the end of the track.</summary>
public sealed class EnemyHealthBar : CharacterHealthBar
{
    /// <summary>The face of a boss is the art "enemyicon_" and the boss object's name, in the enemy folder.</summary>
    public const string IconPrefix = "enemy/enemyicon_";

    public void SetUp(Character character)
    {
        // Re-enabling binds the bar to its new character.
        Node.SetActive(false);
        this.character = character;
        var icon = IconPrefix + character.Node.Name;
        if (iconImg is not null && Engine.Assets.Art.Contains(icon)) iconImg.Sprite = Engine.Assets.Art.Get(icon);
        Node.SetActive(true);
    }

    public void Hide() => Node.SetActive(false);
}
