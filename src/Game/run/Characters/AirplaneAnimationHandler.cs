/// <summary>The airplane enemies' handler: their look is their own, so it plays nothing.</summary>
public class AirplaneAnimationHandler : AnimationHandler
{
    public override Node? GetTransform() => character?.Node.Children is { Count: > 0 } c ? c[0] : null;

    public override void SetRun() { }

    public override void SetLand() { }

    public override void SetGetHit() { }

    public override void SetJump() { }

    public override void SetJumpDown() { }

    public override void SetDead() { }

    public override void SetIdle() { }

    public override void SetShoot() { }

    public override void SetAttackIdle() { }
}
