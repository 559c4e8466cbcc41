public partial class CameraController
{
    /// <summary>Moves the follow offset towards <paramref name="newOffset"/> by a share of the way each physics step.</summary>
    public async Task LerpOffset(Vector3 newOffset, float speed)
    {
        // Shares the cancellation field with MoveEachFrame, so ClearLerp stops whichever offset
        // move holds it.
        var token = CancellationExtensions.Renew(ref cancellation).Token;
        try
        {
            while (Vector3.Distance(GetOffset(), newOffset) > 0.1f)
            {
                var offset = GetOffset();
                // Covers a share of what is left, so the move slows as it nears: at speed 0.5, 8
                // units shrink to 4, 2, 1 and so on, ending at 0.0625 without a final snap. The
                // speed must be above 0 for the loop to end by itself.
                SetOffset(offset + (newOffset - offset) * Math.Clamp(speed, 0f, 1f));
                await Wait.NextPhysicsStep(token);
            }
        }
        catch (OperationCanceledException) { }
    }

    /// <summary>
    /// A cancelled move leaves the offset where it stands and swallows the exception, so whoever
    /// awaits it sees a normal end.
    /// </summary>
    public void ClearLerp() => CancellationExtensions.CancelAndDispose(ref cancellation);

    /// <summary>The same move as <see cref="LerpOffset"/>, a step per frame.</summary>
    public void DoMoveCamera(Vector3 newOffset, float speed) => c = MoveEachFrame(newOffset, speed);

    async Task MoveEachFrame(Vector3 newOffset, float speed)
    {
        var token = CancellationExtensions.Renew(ref cancellation).Token;
        try
        {
            while (Vector3.Distance(GetOffset(), newOffset) > 0.1f)
            {
                var offset = GetOffset();
                SetOffset(offset + (newOffset - offset) * Math.Clamp(speed, 0f, 1f));
                await Wait.NextFrame(token);
            }
        }
        catch (OperationCanceledException) { }
        finally { c = null; }
    }

    /// <summary>Zooms to the start size times <paramref name="multiply"/>; a speed of exactly 1 jumps there.</summary>
    public async Task SetSize(float multiply, float speed)
    {
        if (cam is null) return;
        var target = defaultLenSize * multiply;
        // The jump lands exactly on the target, whereas the loop below stops within 0.2 of it.
        if (speed == 1f)
        {
            cam.OrthographicSize = target;
            return;
        }
        // Tied to the component being enabled: OnDisable cancels this source, while ClearLerp does
        // not touch the zoom.
        var token = disableCancellation?.Token ?? CancellationToken.None;
        try
        {
            while (MathF.Abs(cam.OrthographicSize - target) > 0.2f)
            {
                cam.OrthographicSize += (target - cam.OrthographicSize) * Math.Clamp(speed, 0f, 1f);
                await Wait.NextPhysicsStep(token);
            }
        }
        catch (OperationCanceledException) { }
    }
}
