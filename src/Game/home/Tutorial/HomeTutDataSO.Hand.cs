using Engine.UI;

public sealed partial class HomeTutDataSO
{
    /// <summary>
    /// The hand that shows the drag: it moves from one cell to the other in one second of game time, pauses, jumps
    /// back and goes again until the source is cancelled, which leaves it where it is.
    /// </summary>
    public async Task ShowMergeHand(RectTransform from, RectTransform to, CancellationTokenSource source)
    {
        await Wait.Delay(HandDelay);
        if (WorkshopPanel.Instance?.mergeHandTut is not { } hand || source.IsCancellationRequested) return;
        var token = source.Token;
        hand.SetActive(true);
        var start = from.Node.Position;
        var end = to.Node.Position;
        var length = Vector3.Distance(start, end);
        hand.Position = start;
        try
        {
            while (!token.IsCancellationRequested)
            {
                hand.Position = MoveTowards(hand.Position, end, length * Clock.DeltaTime);
                if (Vector3.Distance(hand.Position, end) < 0.1f)
                {
                    await Wait.Delay(HandPause, token);
                    hand.Position = start;
                    await Wait.Delay(HandPause, token);
                }
                await Wait.NextFrame(token);
            }
        }
        catch (OperationCanceledException) { }
    }

    static Vector3 MoveTowards(Vector3 from, Vector3 to, float step)
    {
        var distance = Vector3.Distance(from, to);
        return distance <= step || distance == 0 ? to : from + (to - from) / distance * step;
    }
}
