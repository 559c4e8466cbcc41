using DataManagement;

public sealed partial class MergeTable
{
    /// <summary>Seconds the table must be left alone before the merge hint shows.</summary>
    public const float HintDelay = 5f;

    CancellationTokenSource? hintCall;

    /// <summary>Re-arms the merge hint: the hand goes and the 5 s start again. Not while the home tutorial runs.</summary>
    public void HighLightAvailableSlot()
    {
        if (User.progressData?.homeTut == 1) return;
        if (allSlot.Count == 0)
        {
            foreach (var slot in slots)
            {
                allSlot.Add(slot);
                slot.HighLight(false);
            }
        }
        mergeHandTut?.SetActive(false);
        if (cancellationToken is not null)
        {
            cancellationToken.Cancel();
            cancellationToken.Dispose();
            cancellationToken = new CancellationTokenSource();
        }
        hintCall?.Cancel();
        hintCall = new CancellationTokenSource();
        After(HintDelay, hintCall.Token, CheckAvailableSlot);
    }

    /// <summary>The first pair of equal guns, not both on main slots, lights up and the hand moves between them.</summary>
    public void CheckAvailableSlot()
    {
        foreach (var i in allSlot)
        {
            foreach (var j in allSlot)
            {
                if (i == j || !i.item.IsValid() || !j.item.IsValid() || i.item.Compare(j.item) != 0 || (i.isMainSlot && j.isMainSlot)) continue;
                i.HighLight(true);
                j.HighLight(true);
                ShowMergeHand(i.Node, j.Node).Forget();
                return;
            }
        }
    }

    /// <summary>The hand goes to and fro between the two cells, a trip a second, until the hint is re-armed.</summary>
    public async Task ShowMergeHand(Node from, Node to)
    {
        if (mergeHandTut is null || cancellationToken is null) return;
        var token = cancellationToken.Token;
        var a = from.Position;
        var b = to.Position;
        mergeHandTut.Position = a;
        mergeHandTut.SetActive(true);
        var length = Vector3.Distance(a, b);
        var destination = b;
        while (!token.IsCancellationRequested && mergeHandTut.Exists())
        {
            await Wait.NextPhysicsStep(token);
            var step = length * Clock.DefaultFixedStep;
            var position = mergeHandTut.Position;
            var toward = destination - position;
            var distance = toward.Length();
            mergeHandTut.Position = distance <= step ? destination : position + toward / distance * step;
            if (Vector3.Distance(mergeHandTut.Position, destination) < 0.1f) destination = destination == b ? a : b;
        }
    }

    /// <summary>
    /// A cell was unlocked: hidden rows appear once every locked cell above them is open, the fourth row
    /// locked for an advertisement, the fifth for coins, any further row open.
    /// </summary>
    public void OnUnlock(MergeSlotData unlocked)
    {
        var records = User.mergeTableDataV2!.mergeSlotDatas;
        var c = Math.Max(1, Config.mergeSlotCol);
        foreach (var record in records)
        {
            if (record.isAvailable && (record.isAdLock || record.isCoinLock)) break;
            if (record.isAvailable) continue;
            var n = record.id;
            record.isAvailable = true;
            record.isAdLock = n >= 3 * c && n < 4 * c;
            record.isCoinLock = n >= 4 * c && n < 5 * c;
            if (n < slots.Length)
            {
                slots[n].UpdateView(false);
                slots[n].Shake();
            }
        }
    }
}
