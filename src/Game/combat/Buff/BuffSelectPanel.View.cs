using Engine.UI;

namespace Buff;

public sealed partial class BuffSelectPanel
{
    /// <summary>
    /// Draws and shows the cards and waits for their animations; also the work of a re-roll. With no card to
    /// offer, or when the cards cannot be shown, the choice ends without a card and the train drives on.
    /// </summary>
    async Task SetUpView()
    {
        try
        {
            selectedBuffs.Clear();
            tasks.Clear();
            var cards = BuffPool.Instance.GetAvailableBuffs(totalCard);
            if (cards.Count == 0)
            {
                EndWithoutCards();
                return;
            }
            // Fewer cards than the choice asks for: taking every card completes it.
            totalAllowedCard = Math.Min(totalAllowedCard, cards.Count);
            for (var i = 0; i < buffCards.Length; i++)
            {
                if (i >= cards.Count)
                {
                    buffCards[i].Hide();
                    continue;
                }
                buffCards[i].SetUp(this, cards[i]);
                tasks.Add(buffCards[i].Show());
                tasks.Add(buffCards[i].RandomRoll());
            }
            await Task.WhenAll([.. tasks]);
            if (!this.Exists()) return;
            if (stage == 0) PointTutorialHand();
            tasks.Clear();
            canPick = true;
        }
        catch (OperationCanceledException) when (!this.Exists() || !Node.ActiveInHierarchy)
        {
            // The panel went away while its cards were turning.
        }
        catch (Exception e)
        {
            GameUtility.LogError("The card choice could not be shown: " + e);
            EndWithoutCards();
        }
    }

    void EndWithoutCards()
    {
        if (!this.Exists()) return;
        selectedBuffs.Clear();
        isProcessing = true;
        answered = true;
        Close();
    }

    /// <summary>On the first stage the hand points at the rarest card shown (the last one among equals).</summary>
    void PointTutorialHand()
    {
        BuffCard? rarest = null;
        foreach (var card in buffCards)
        {
            if (card.GetBuffData() is not { } buff || !card.Node.ActiveSelf) continue;
            if (rarest is null || buff.rarelity >= rarest.GetBuffData()!.rarelity) rarest = card;
        }
        if (rarest is null || handTut is null) return;
        var hand = handTut.Rect();
        hand.AnchoredPosition = rarest.Node.Rect().AnchoredPosition + tutorialHandOffset;
        handTut.SetActive(true);
        highLightBGTut?.SetActive(true);
    }

    /// <summary>Where the hand sits on the card it points at.</summary>
    public Vector2 tutorialHandOffset = new(60, -120);
}
