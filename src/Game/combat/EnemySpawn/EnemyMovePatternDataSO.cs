/// <summary>A set of move routes kept together as laid out; nothing in the game reads it.</summary>
public class EnemyMovePatternDataSO : DataAsset
{
    public MoveRoute[]? achievements;
}
