using Engine.Animation;

/// <summary>
/// A fighter's animations: names its standard ones, plays them on the body (0), movement (1) and hit (2)
/// tracks, and relays the skeleton's events. A fighter without a skeleton ignores every request.
/// </summary>
public partial class AnimationHandler : Component
{
    public delegate void OnTriggerEvent(AnimationEvent e);

    /// <summary>Every event of the figure's animations, such as the moment an attack lands.</summary>
    public OnTriggerEvent? onTriggerEvent;

    public Character? character;
    public SkeletonAnimation? anim;
    public SkeletonAnimation? meshRenderer;
    public string attackAnim = "attack";
    public string summonAnim = "summon";
    public string moveAnim = "move";
    public string dieAnim = "die";
    public string idleAnim = "idle";
    public string getHitAnim = "get_hit";

    bool registered;

    protected override void OnEnable()
    {
        if (anim is null || character is null) return;
        anim = FindSkeleton(character);
        if (anim is null) return;
        // Leaving removed the relay; a figure back from its pool relays its events again.
        anim.State.Event -= stateEvent ??= AnimationState_Event;
        anim.State.Event += stateEvent ??= AnimationState_Event;
        AnimationUpdateSlicer.Instance?.RegisterSlicedUpdate(this);
        registered = true;
    }

    protected override void OnDisable() => Release();

    protected override void OnDestroy() => Release();

    protected virtual void Release()
    {
        if (anim is not null && anim.IsSetUp) anim.State.Event -= stateEvent ??= AnimationState_Event;
        if (registered) AnimationUpdateSlicer.Instance?.DeregisterSlicedUpdate(this);
        registered = false;
    }

    public virtual void SetUp(Character character)
    {
        this.character = character;
        anim = FindSkeleton(character);
        if (anim is null) return;
        anim.State.Event -= stateEvent ??= AnimationState_Event;
        anim.State.Event += stateEvent ??= AnimationState_Event;
    }

    static SkeletonAnimation? FindSkeleton(Character character) =>
        character.Node.GetComponentInChildren<SkeletonAnimation>(true) is { IsSetUp: true } found ? found : null;

    /// <summary>Advances a skeleton that waits to be moved on by hand; the animation slicer calls it in turns.</summary>
    public void OnUpdate(float deltaTime)
    {
        if (anim is { UpdateMode: UpdateMode.Manual }) anim.Advance(deltaTime);
    }

    // Made once: the handler hooks the state again at every switch-on of a pooled fighter.
    Action<TrackEntry, AnimationEvent>? stateEvent;

    public void AnimationState_Event(TrackEntry trackEntry, AnimationEvent e) => onTriggerEvent?.Invoke(e);

    public virtual void SetSkin(string skin) => anim?.SetSkin(skin);

    public string GetSkin() => anim?.Skeleton.Skin?.Name ?? "";

    public SkeletonAnimation? GetAnimator() => anim;

    /// <summary>The node that shakes on a hit: the skeleton's, or the fighter's first child without one.</summary>
    public virtual Node? GetTransform() => anim?.Node ?? (character?.Node.Children is { Count: > 0 } c ? c[0] : null);

    public void Clear() => anim?.State.ClearTracks();

    public void ClearTracks()
    {
        if (anim is null) return;
        anim.State.ClearTracks();
        anim.Skeleton.SetToSetupPose();
    }

    /// <summary>Whether the figure has the animation; a missing one is skipped rather than failing the caller.</summary>
    protected bool Has(string name) => anim?.Data?.FindAnimation(name) is not null;

    public void PlayAtTime(string animation, float time)
    {
        if (!Has(animation)) return;
        anim!.State.SetAnimation(0, animation, true).TrackTime = time;
    }

    public float GetCurrentTrackTime() => anim?.State.GetCurrent(0)?.TrackTime ?? 0;
}
