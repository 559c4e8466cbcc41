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

    /// <summary>The tag the wave generator counts it by: "Enemy", or "Boss" for the bosses.</summary>
    public string Tag { get; init; } = "Enemy";

    /// <summary>The rig, when it is not one of the enemy rigs named by <see cref="Rig"/>.</summary>
    public Func<Engine.Animation.SkeletonData>? Skeleton { get; init; }

    /// <summary>The sound record, when it is not the enemy voice named by <see cref="Rig"/>.</summary>
    public Func<CharacterSoundData>? Sounds { get; init; }

    public string Address => EnemyTemplates.Address(Id);
}
