/// <summary>A fighter's companions, found or added on first use and cached on the fighter.</summary>
public static class CharacterExtension
{
    public static MoveHandler GetMoveHandler(this Character character) =>
        character.moveHandler ??= Companion<MoveHandler>(character);

    public static AttackHandler GetAttackHandler(this Character character) =>
        character.attackHandler ??= Companion<AttackHandler>(character);

    public static AnimationHandler GetAnimationHandler(this Character character) =>
        character.animationHandler ??= Companion<AnimationHandler>(character);

    /// <summary>The bonus record; a fighter without one reads a fresh empty record each time, which is not kept.</summary>
    public static StatBonusHandler GetStatBonusHandler(this Character character) =>
        character.statBonusHandler ?? new StatBonusHandler();

    static T Companion<T>(Character character) where T : Component, new() =>
        character.Node.GetComponent<T>() ?? character.Node.AddComponent(new T());
}
