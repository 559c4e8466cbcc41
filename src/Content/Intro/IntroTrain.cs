/*
 * Builds the intro's train and drives it toward negative x. Build puts the skeleton, in its idle
 * animation, and the chimney smoke on one node; PullAway then sets the flag Update waits for, and
 * from there each frame raises the speed and moves the node.
 */
using Engine.Animation;
using Engine.Particles;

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
        skeleton?.State.Play(0, "move", true);
        if (smoke is not null) smoke.RateOverTime = 18;
    }

    protected override void Update()
    {
        if (!rolling) return;
        // Gains a third of top speed per second, so 14 is reached after 3 seconds and then held.
        speed = Math.Min(TopSpeed, speed + TopSpeed / 3f * Clock.DeltaTime);
        Node.Position -= new Vector3(speed * Clock.DeltaTime, 0, 0);
        // Playback follows the speed, half rate at 7; below 2.8 the floor of 0.2 keeps the motion
        // visible.
        if (skeleton is not null) skeleton.TimeScale = Math.Max(0.2f, speed / TopSpeed);
    }

    public static IntroTrain Build(Node parent, Vector3 at)
    {
        var node = new Node("Train", parent) { LocalPosition = at };
        var train = node.AddComponent(new IntroTrain());
        train.skeleton = node.AddComponent(new SkeletonAnimation { SortingLayer = 0, OrderInLayer = 10 });
        train.skeleton.Setup(Trains.TrainRig.Build("Train_0"), "idle");
        train.smoke = Trains.TrainParticles.ChimneySmoke(node, new Vector3(-4.6f, 6.3f, 0));
        train.smoke.OrderInLayer = 5;
        return train;
    }
}
