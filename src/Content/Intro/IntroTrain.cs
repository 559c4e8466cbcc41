using Engine.Animation;
using Engine.Particles;
using Engine.Rendering;

namespace Content.Intro;

/// <summary>The train of the intro: stands puffing at the station, then pulls away and gathers speed.</summary>
public sealed class IntroTrain : Component
{
    /// <summary>Full speed, as in a run.</summary>
    public const float TopSpeed = 14f;

    public SkeletonAnimation? skeleton;
    public ParticleSystem? smoke;
    float speed;
    bool rolling;

    public void PullAway()
    {
        rolling = true;
        skeleton?.State.SetAnimation(0, "move", true);
        if (smoke is not null) smoke.RateOverTime = 18;
    }

    protected override void Update()
    {
        if (!rolling) return;
        speed = Math.Min(TopSpeed, speed + TopSpeed / 3f * Clock.DeltaTime);
        Node.Position -= new Vector3(speed * Clock.DeltaTime, 0, 0);
        if (skeleton is not null) skeleton.TimeScale = Math.Max(0.2f, speed / TopSpeed);
    }

    public static IntroTrain Build(Node parent, Vector3 at)
    {
        var node = new Node("Train", parent) { LocalPosition = at };
        var train = node.AddComponent(new IntroTrain());
        train.skeleton = node.AddComponent(new SkeletonAnimation { SortingLayer = 0, OrderInLayer = 10 });
        train.skeleton.Setup(Trains.TrainRig.Build("Train_0"), "idle");
        var smokeNode = new Node("Smoke", node) { LocalPosition = new Vector3(-4.6f, 6.3f, 0) };
        train.smoke = smokeNode.AddComponent(new ParticleSystem
        {
            Sprite = Engine.Assets.Art.Get("train/smoke_puff"),
            RateOverTime = 4,
            StartLifetime = new FloatRange(1.2f, 1.8f),
            StartSpeed = new FloatRange(1.5f, 2.5f),
            StartSize = new FloatRange(0.8f, 1.3f),
            SizeOverLifetime = FloatCurve.Linear(0.5f, 2.2f),
            ColorOverLifetime = ColorGradient.FadeOut(new Color(1, 1, 1, 0.85f)),
            Gravity = new Vector2(6f, 0.5f),
            SimulationSpace = SimulationSpace.World,
            SortingLayer = 0,
            OrderInLayer = 5,
        });
        train.smoke.Shape.Angle = 20f;
        return train;
    }
}
