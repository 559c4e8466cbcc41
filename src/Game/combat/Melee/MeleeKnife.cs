using Effect;
using Engine.Animation;
using Engine.Audio;
using Engine.Physics;

/// <summary>
/// The blade: a trigger only starts the attack animation; the strike comes with the animation's
/// "attack_tracking" event and cuts every target within <see cref="radius"/> ahead of the owner.
/// </summary>
public class MeleeKnife : WeaponBase, IDamageDealer
{
    public const string StrikeEvent = "attack_tracking";

    /// <summary>The gate stays shut while the blade waits for its strike.</summary>
    const float Waiting = 1e9f;

    public AssetReference slashRef;
    public Task<Template>? slashOP;
    public EffectAbstract? slashPS;
    public float radius = 2;
    public AudioClip[] slashSFXs = [];
    /// <summary>What a strike found; made at the first strike, as many a pooled enemy's blade never strikes in a life.</summary>
    public RaycastHit[]? hits;
    public Node? triggerPos;
    public Vector2 facing;
    public string playerTag = "";

    // One delegate for every strike: the handler is hooked and unhooked at each trigger.
    AnimationHandler.OnTriggerEvent? onEvent;

    public override Task<WeaponBase> SetUp(Character character)
    {
        var copy = (MeleeKnife)MakeCopy(character);
        copy.slashRef = slashRef;
        if (slashRef.IsSet) copy.LoadSlash().Forget();
        copy.radius = radius;
        copy.slashSFXs = slashSFXs;
        return Task.FromResult<WeaponBase>(copy);
    }

    async Task LoadSlash()
    {
        var load = slashRef.LoadAsync<Template>();
        await load;
        slashOP = load;
    }

    public override bool Trigger(Node triggerPos, Vector2 facing, string playerTag, Action? onEnded, int overrideDamage)
    {
        if (IsCoolingDown()) return false;
        this.onEnded = onEnded;
        this.triggerPos = triggerPos;
        this.playerTag = playerTag;
        this.facing = facing;
        if (character is not null)
        {
            var animation = character.GetAnimationHandler();
            animation.onTriggerEvent -= onEvent ??= OnEvent;
            animation.onTriggerEvent += onEvent ??= OnEvent;
        }
        lastTrigger = Waiting;
        return true;
    }

    /// <summary>
    /// The strike. Any other first event leaves the blade waiting for good, so an attack animation must raise
    /// "attack_tracking" first.
    /// </summary>
    public void OnEvent(AnimationEvent e)
    {
        if (character is not null) character.GetAnimationHandler().onTriggerEvent -= onEvent ??= OnEvent;
        if (e.Name != StrikeEvent) return;
        if (slashSFXs.Length > 0)
            global::Sound.Controller.Instance?.PlayOneShot(slashSFXs[Rng.Shared.Range(0, slashSFXs.Length)], 1);
        var origin = triggerPos.Exists() ? triggerPos!.Position : Vector3.Zero;
        var found = triggerPos.Exists() ? Physics.CircleCast(origin.XY(), radius, facing, radius, hits ??= new RaycastHit[10], mask) : 0;
        if (found > 0) Strike(origin, found);
        lastTrigger = GameTime;
        OnAttackEnded();
    }

    void Strike(Vector3 origin, int found)
    {
        if (slashPS is null && slashOP is { IsCompletedSuccessfully: true } op)
            slashPS = op.Result.Instantiate().GetComponent<EffectAbstract>();
        if (slashPS.Exists() && character is not null)
            slashPS!.Active(origin).SetParent(character.Node);
        CameraController.Instance?.ShakeCam(10, 1, 2);
        for (var i = 0; i < found && i < hits!.Length; i++)
        {
            var collider = hits[i].Collider;
            if (!collider.Exists() || collider.Tag == playerTag) continue;
            if (collider.Node.GetComponentInParent<ITarget>() is { } target && !target.IsDead())
                target.GetHit(character, GetDamage(), this);
        }
    }

    /// <summary>Drops a strike still waiting for its moment: a swing cut short (the figure stopped) can be made again.</summary>
    public override void Release()
    {
        if (lastTrigger != Waiting) return;
        if (character.Exists()) character!.GetAnimationHandler().onTriggerEvent -= onEvent ??= OnEvent;
        lastTrigger = GameTime;
        OnAttackEnded();
    }

    public override void Destroy()
    {
        base.Destroy();
        if (character.Exists()) character!.GetAnimationHandler().onTriggerEvent -= onEvent ??= OnEvent;
        if (slashOP is { IsCompletedSuccessfully: true }) Assets.Release(slashRef.Address);
        slashOP = null;
        if (slashPS.Exists()) Node.Destroy(slashPS!.Node);
        slashPS = null;
    }

    public Node GetTransform() => character?.GetShootPoint() ?? triggerPos!;

    public Vector3 GetDamagePosition() => GetTransform().Position;
}
