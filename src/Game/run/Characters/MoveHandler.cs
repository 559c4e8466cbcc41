using Engine.Animation;
using Engine.Physics;

/// <summary>
/// Moves a fighter each physics step: walking along x, following a transform, going to a point, playing a
/// move pattern, or braking to a stop; and measures how far the fighter went in the last step.
/// </summary>
public partial class MoveHandler : Component
{
    public delegate void OnStateChange(bool isMoving);

    /// <summary>Raised by <see cref="Move"/> (true) and <see cref="Stop"/> (false).</summary>
    public OnStateChange? onStateChange;

    public Character? character;
    public bool isMoving;
    public bool isGrounded = true;
    public Vector2 groundBoxCheckSize = new(0.2f, 0.1f);
    public float groundMaxDistanceCheck = 0.15f;
    public LayerMask groundMask;
    public float speedMultiply = 1;
    public Vector3 offset;
    public Vector3 destination;
    public Node? follow;

    /// <summary>How far the fighter went during the last physics step (a distance, not a speed).</summary>
    public Vector2 moveVelocity;

    /// <summary>The fighter started at or beyond the right edge of the view, so the height band does not hold it.</summary>
    public bool fromSide;

    public Curve? stopCurve;
    public Vector3 move;
    protected CancellationTokenSource? canncellation;
    public bool isFollowPosition;

    /// <summary>The distance walked since the last <see cref="Move"/>.</summary>
    public Vector2 velocity;

    public Vector3 lastPosition;
    public GameConfig.EnemyMovePattern? movePattern;

    /// <summary>The pattern's clock, negative while the pattern waits to begin.</summary>
    public float patternTime;

    public Vector2 position;
    public Vector2 defaultPosition;
    public Vector2 lastPatternPosition;

    public void SetUp(Character character)
    {
        follow = null;
        this.character = character;
        groundMask = LayerMask.Of("Platform", "Ground");
        fromSide = CameraController.Instance is { } camera &&
            character.GetPosition().X >= camera.GetTransform().Position.X + camera.GetSize();
    }

    public void Move(float direction)
    {
        if (character is null || character.stat.moveSpeed == 0) return;
        isMoving = true;
        move = new Vector3(character.stat.moveSpeed * direction, BodyVelocity.Y, 0);
        character.GetAnimationHandler().SetRun();
        onStateChange?.Invoke(true);
        defaultPosition = BodyPosition;
        velocity = Vector2.Zero;
    }

    public void Stop()
    {
        isMoving = false;
        move.X = 0;
        if (character?.GetRigidbody() is { } body) body.Velocity = Vector2.Zero;
        if (character is { isDead: false }) character.GetAnimationHandler().SetIdle();
        onStateChange?.Invoke(false);
    }

    public void LockOn(Node follow, Vector3 offset)
    {
        this.follow = follow;
        this.offset = offset;
    }

    public void DetachFromTarget()
    {
        follow = null;
        movePattern = null;
    }

    public void MoveToPosition(Vector3 destination)
    {
        isFollowPosition = true;
        isMoving = true;
        this.destination = destination;
        character?.GetAnimationHandler().SetRun();
    }

    /// <summary>Plays a copy of the pattern, after its delay.</summary>
    public void SetMovePattern(GameConfig.EnemyMovePattern? movePattern, bool loop)
    {
        if (movePattern is null) return;
        this.movePattern = new GameConfig.EnemyMovePattern(movePattern, loop);
        patternTime = -(movePattern.activeDelay * movePattern.speed);
        lastPatternPosition = Vector2.Zero;
    }

    public void SetMoveSpeedMultiply(float multiply) => speedMultiply = multiply;

    public float GetSpeedMultiply() => speedMultiply;

    public Vector2 GetVelocity() => moveVelocity;

    protected override void OnEnable() => canncellation = new CancellationTokenSource();

    protected override void OnDisable() => canncellation?.Cancel();

    protected override void OnDestroy() => CancellationExtensions.CancelAndDispose(ref canncellation);

    protected Vector2 BodyPosition => character?.GetRigidbody() is { } body
        ? body.Position
        : character is null ? Vector2.Zero : new Vector2(character.GetPosition().X, character.GetPosition().Y);

    protected Vector2 BodyVelocity => character?.GetRigidbody()?.Velocity ?? Vector2.Zero;

    /// <summary>Puts the fighter at the point by the next step: through its body when it has one.</summary>
    protected void MoveBody(Vector2 to)
    {
        if (character?.GetRigidbody() is { } body) body.MovePosition(to);
        else if (character is not null) character.SetPosition(new Vector3(to, character.GetPosition().Z));
    }
}
