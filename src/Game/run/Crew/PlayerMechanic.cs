/*
 * Places a mechanic with a looping work animation and particles, then sends it off to the right
 * when the stage starts. The static stage-start event, subscribed only while the component is
 * enabled, leads to TravelToPoint, which lays out three waypoints. FixedUpdate walks them one by
 * one, and OnArrived ends the trip and runs its callback, which here hides the node.
 */
using Engine.Animation;
using Engine.Particles;

/// <summary>A mechanic at the start station: works on the train until the stage starts, then walks off.</summary>
public class PlayerMechanic : Component
{
    /// <summary>Walking speed in units a second.</summary>
    const float WalkSpeed = 7;

    public SkeletonAnimation? anim;
    public Node? _transform;
    public Vector3 destination;
    public Action? onArrived;
    public List<Vector3> wayPoints = [Vector3.Zero, Vector3.Zero, Vector3.Zero];

    /// <summary>Mechanic number from 1; names its work animation.</summary>
    public int index;

    public int wayPointIndex;
    public ParticleSystem? ps;
    public bool isTravelling;

    Node Self => _transform ??= Node;

    /// <summary>Puts the mechanic to work at the point, facing by the point's x scale.</summary>
    public PlayerMechanic SetUp(Vector3 pos, float side, int index)
    {
        this.index = index;
        Self.Position = pos;
        isTravelling = false;
        Play($"fixer/{index}");
        Self.LocalScale = new Vector3(side, 1, 1);
        ps?.Play();
        Node.SetActive(true);
        return this;
    }

    protected override void OnEnable()
    {
        // Removing the handler first keeps it subscribed once, so one stage start begins one walk.
        Game.GameController.onStageStart -= OnStageStart;
        Game.GameController.onStageStart += OnStageStart;
    }

    protected override void OnDisable() => Game.GameController.onStageStart -= OnStageStart;

    public void OnStageStart()
    {
        var r = Rng.Shared.InsideUnitCircle();
        // The random offset spreads the end points around (20, -0.7), so several mechanics do not
        // walk to one spot.
        TravelToPoint(new Vector3(r.X + 20, r.Y - 0.7f, 0), () => Node.SetActive(false), 0.5f);
        ps?.Stop();
    }

    /// <summary>Walks a little way out, then to the destination's height and along to it.</summary>
    public void TravelToPoint(Vector3 destination, Action? onArrived, float range)
    {
        this.destination = destination;
        this.onArrived = onArrived;
        isTravelling = true;
        var here = Self.LocalPosition;
        var facing = destination.X > here.X ? 1 : -1;
        Self.LocalScale = new Vector3(facing, 1, 1);
        Play("run");
        // From (2, 1) to (20, -0.7) with range 0.5 the walk bends at (2.5, -0.7), then runs level
        // to x 20.
        wayPoints = [Self.Position, new Vector3(here.X + range * facing, destination.Y, 0), new Vector3(destination.X, destination.Y, 0)];
        wayPointIndex = 0;
        Node.SetActive(true);
    }

    protected override void FixedUpdate()
    {
        if (!isTravelling) return;
        var here = Self.LocalPosition;
        var target = wayPoints[wayPointIndex];
        if (Vector2.Distance(new Vector2(here.X, here.Y), new Vector2(target.X, target.Y)) < 0.2f)
        {
            wayPointIndex++;
            if (wayPointIndex >= wayPoints.Count) OnArrived();
            // Leaves before the next step because wayPointIndex may now be past the end of the
            // list.
            return;
        }
        var step = new Vector2(target.X - here.X, target.Y - here.Y);
        var reach = WalkSpeed * Clock.FixedDeltaTime;
        // Caps the step at one physics step's reach; a shorter remainder is taken whole, so the
        // figure does not overshoot the point.
        if (step.Length() > reach) step = Vector2.Normalize(step) * reach;
        Self.LocalPosition = new Vector3(here.X + step.X, here.Y + step.Y, here.Z);
    }

    public void OnArrived()
    {
        isTravelling = false;
        Play($"fixer/{index}");
        Self.LocalScale = new Vector3(Rng.Shared.Value() > 0.5f ? 1 : -1, 1, 1);
        ps?.Play();
        var arrived = onArrived;
        // Cleared before the call, so a callback that starts another trip keeps the new onArrived.
        onArrived = null;
        arrived?.Invoke();
    }

    void Play(string animation)
    {
        // A name missing from the skeleton data is skipped, leaving the current animation running.
        if (anim is { IsSetUp: true } && anim.Data?.FindAnimation(animation) is not null) anim.State.Play(0, animation, true);
    }
}
