/*
 * Plays a hop by writing the owner's height from a curve on each physics step, keeping whatever x
 * the owner has at that moment. SetUp hands the curve to the owner's copy, and OnActive starts the
 * hop without waiting for it to end. OnDeactive stops a hop still running through the token source
 * that both hooks share.
 */
using Engine.Animation;

/// <summary>A hop as the owner appears: its height follows a curve while it slows to a walk.</summary>
public class JumpBackWhenSpawn : CharacterBehaviour
{
    public Curve? jumpCurve;
    public CancellationTokenSource? cancellation;

    public override CharacterBehaviour SetUp(Character character)
    {
        var copy = (JumpBackWhenSpawn)base.SetUp(character);
        copy.jumpCurve = jumpCurve;
        return copy;
    }

    public override void OnActive(Character character)
    {
        base.OnActive(character);
        active = true;
        cancellation = new CancellationTokenSource();
        Jump(character, cancellation.Token).Forget();
    }

    async Task Jump(Character character, CancellationToken token)
    {
        try
        {
            await Wait.NextFrame(token);
            var move = character.GetMoveHandler();
            // Read before the loop overwrites it, so the speed from before the hop can be put
            // back.
            var remembered = move.GetSpeedMultiply();
            var z = character.GetPosition().Z;
            // Without a curve the length is 0, so the loop is skipped and the height stays
            // untouched.
            var end = jumpCurve?.Length ?? 0;
            for (var t = 0f; t < end; t += Clock.FixedDeltaTime)
            {
                move.SetMoveSpeedMultiply(0.8f);
                character.SetPosition(new Vector3(character.GetPosition().X, jumpCurve!.Evaluate(t), z));
                await Wait.NextPhysicsStep(token);
            }
            move.SetMoveSpeedMultiply(remembered);
        }
        catch (OperationCanceledException)
        {
            // The spawner sets the multiplier again when it reuses the owner.
        }
    }

    public override void OnDeactive(Character character)
    {
        base.OnDeactive(character);
        cancellation?.Cancel();
        cancellation?.Dispose();
        cancellation = null;
    }
}
