using UI;

namespace Buff;

public sealed partial class BuffSelectPanel
{
    /// <summary>
    /// Accepts a tapped card while picking. When the queue is full the oldest card not yet chosen makes room,
    /// so chosen cards keep their place.
    /// </summary>
    public bool OnSelect(IBuffCard obj)
    {
        if (!canPick || isProcessing || obj is not BuffCard card) return false;
        if (card.GetBuffData() is { } buff && selectedBuffs.Contains(buff)) return false;
        if (queue.Count >= totalAllowedCard && queue.Count > 0)
        {
            if (queue.Peek().isConfirmed)
            {
                while (queue.Count > 0 && queue.Peek().isConfirmed) temp.Add(queue.Dequeue());
                if (queue.Count > 0) queue.Dequeue().ClearSelection();
                foreach (var kept in temp) queue.Enqueue(kept);
                temp.Clear();
            }
            else queue.Dequeue().ClearSelection();
        }
        queue.Enqueue(card);
        return true;
    }

    public bool OnConfirm(IBuffCard obj)
    {
        Finish();
        return false;
    }

    /// <summary>Completes the choice once enough cards are queued and all of them are chosen.</summary>
    public void Finish()
    {
        if (isProcessing || queue.Count < totalAllowedCard) return;
        foreach (var card in queue)
            if (!card.isConfirmed) return;
        onCardSelected?.Invoke();
        isProcessing = true;
        InterfaceSound.PlayOneShot(finishSFX, 1f);
        selectedBuffs.Clear();
        foreach (var card in queue) selectedBuffs.Add(card.GetBuffData()!);
        answered = true;
        CloseSoon().Forget();
    }

    async Task CloseSoon()
    {
        await Wait.RealDelay(500);
        if (this.Exists()) Close();
    }

    /// <summary>Bound to the re-roll button: a rewarded advertisement draws new cards.</summary>
    public void ReRollWithAd()
    {
        if (isProcessing) return;
        isProcessing = true;
        AD.Controller.Instance.ShowRewardedAd("Reroll", rewarded =>
        {
            if (!this.Exists()) return;
            if (rewarded)
            {
                rerollCount++;
                InterfaceSound.PlayOneShot(purchaseSFX, 1f);
                queue.Clear();
                SetUpView().Forget();
            }
            isProcessing = false;
        }, false);
    }

    /// <summary>Bound to the take-all button: a rewarded advertisement takes every card shown.</summary>
    public void CollectAll()
    {
        if (isProcessing) return;
        isProcessing = true;
        AD.Controller.Instance.ShowRewardedAd("CollectAll", rewarded =>
        {
            if (!this.Exists()) return;
            isProcessing = false;
            if (!rewarded) return;
            totalAllowedCard = 0;
            foreach (var card in buffCards)
                if (card.Node.ActiveSelf) totalAllowedCard++;
            foreach (var card in buffCards)
                if (card.Node.ActiveSelf) card.OnSelect();
            Finish();
        }, false);
    }
}
