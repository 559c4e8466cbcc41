namespace Content.Enemies;

/// <summary>
/// One kind of enemy as its template is built: the rig it wears, its class, animation handler, behaviours and
/// weapons, and the size of its body.
/// </summary>
public sealed record EnemyKind(
    int Id,
    string Rig,
    EnemyBase.EnemyType Type,
    EnemyBase.AttackType Attack,
    Func<EnemyBase> Make,
    Func<AnimationHandler> Handler,
    Vector2 Size,
    Func<CharacterBehaviour[]> Behaviours,
    Func<WeaponBase[]> Weapons)
{
    /// <summary>The attack animations, one for each weapon in order.</summary>
    public string[] AttackAnims { get; init; } = ["attack"];

    /// <summary>The rig points the weapons fire from, one for each weapon in order.</summary>
    public string[] ShootPoints { get; init; } = ["muzzle"];

    /// <summary>The sprite of the armour piece worn on the rig's bone of the same name, or none.</summary>
    public string? Armour { get; init; }

    public string Address => EnemyTemplates.Address(Id);
}
