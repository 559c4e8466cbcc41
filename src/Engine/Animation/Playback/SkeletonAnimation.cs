using Engine.Rendering;

namespace Engine.Animation;

/// <summary>
/// Shows an animated rig on a node: a <see cref="Skeleton"/> posed by an <see cref="AnimationState"/>, drawn with the
/// renderer's sort key and tint. It advances itself on game time (or real time) unless its owner advances it by hand.
/// </summary>
public sealed partial class SkeletonAnimation : Renderer, IEmissionShapeSource
{
    /// <summary>The material float that drives the white flash.</summary>
    public const string FillPhase = "_FillPhase";

    Skeleton? skeleton;
    AnimationState? state;
    float flash;

    public SkeletonData? Data { get; private set; }

    public bool IsSetUp => skeleton is not null;
    public Skeleton Skeleton => skeleton ?? throw NotSetUp();
    public AnimationState State => state ?? throw NotSetUp();

    public UpdateMode UpdateMode { get; set; }

    /// <summary>Advance on real time in <see cref="UpdateMode.Auto"/>, so the figure moves while the game is frozen.</summary>
    public bool UseRealTime { get; set; }

    /// <summary>Speed of this figure's animations.</summary>
    public float TimeScale { get; set; } = 1f;

    /// <summary>How white the figure is drawn, 0 to 1: the hit flash.</summary>
    public float Flash
    {
        get => flash;
        set => flash = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f;
    }

    /// <summary>Mirrors the figure about its node's vertical axis.</summary>
    public bool FlipX { get; set; }

    /// <summary>Whether the world's cameras draw the figure; off for figures the interface draws with <see cref="DrawTo"/>.</summary>
    public bool DrawInWorld { get; set; } = true;

    /// <summary>
    /// After the animations have posed the bones and before world transforms are worked out: the place to steer a
    /// bone by hand (aim a barrel), since every update starts again from the setup pose.
    /// </summary>
    public event Action<SkeletonAnimation>? PoseApplied;

    /// <summary>Makes the figure from a rig, with a skin and an animation on track 0, posed at once.</summary>
    public SkeletonAnimation Setup(SkeletonData data, string? animation = null, bool loop = true, string? skin = null)
    {
        Data = data;
        skeleton = new Skeleton(data);
        state = new AnimationState(data);
        if (skin is not null) skeleton.SetSkin(skin);
        if (animation is not null) state.SetAnimation(0, animation, loop);
        state.Apply(skeleton);
        skeleton.UpdateWorldTransform();
        return this;
    }

    /// <summary>Makes the figure from the rig registered at the address (see <see cref="Registry"/>).</summary>
    public SkeletonAnimation Setup(string rigAddress, string? animation = null, bool loop = true, string? skin = null) =>
        Setup(Registry.Get<SkeletonData>(rigAddress), animation, loop, skin);

    public void SetSkin(string? name) => Skeleton.SetSkin(name);

    /// <summary>Sets a material float by name; <see cref="FillPhase"/> is the white flash, other names are ignored.</summary>
    public void SetFloat(string property, float value)
    {
        if (property == FillPhase) Flash = value;
    }

    public float GetFloat(string property) => property == FillPhase ? flash : 0f;

    protected override void Update()
    {
        if (UpdateMode == UpdateMode.Auto && skeleton is not null)
            Advance(UseRealTime ? Clock.RealDeltaTime : Clock.DeltaTime);
    }

    /// <summary>Moves the animations on by the seconds (times <see cref="TimeScale"/>) and poses the skeleton.</summary>
    public void Advance(float deltaTime)
    {
        if (skeleton is null || state is null) return;
        state.Update(deltaTime * TimeScale);
        state.Apply(skeleton);
        if (PoseApplied is { } steer)
        {
            try { steer(this); }
            catch (Exception e) { Log.Error(e, $"Pose listener of {this}"); }
        }
        skeleton.UpdateWorldTransform();
    }

    InvalidOperationException NotSetUp() => new($"{this} has no rig yet; call Setup first");
}
