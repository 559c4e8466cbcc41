using Effect;
using Engine.Rendering;

/// <summary>
/// The armour piece an armoured enemy wears: it soaks hits until the armour points are spent, then breaks
/// off and tumbles away.
/// </summary>
public class EnemyArmor : Component
{
    public Character? character;
    public bool active;

    const int FallingPieceObject = 27;
    const int BreakEffect = 49;

    public void SetUp(Character character)
    {
        this.character = character;
        active = true;
        Node.SetActive(true);
    }

    public void GetHit()
    {
        GameUtility.Shake(Node, 0.15f, 0.2f, 0.3f);
        if (character is not null && character.armorPoint <= 0) Break();
    }

    public void Break()
    {
        if (!active) return;
        active = false;
        Node.SetActive(false);
        var at = Node.Position;
        var sprite = Node.GetComponentInChildren<SpriteRenderer>(true)?.Sprite;
        ObjectSpawner.Instance?.Get(FallingPieceObject, piece => piece.GetComponent<HatEffect>()?.SetUp(at, sprite!));
        EffectSpawner.Instance?.ShowOn(BreakEffect, at, character?.Node);
    }
}
