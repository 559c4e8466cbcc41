using Buff;

/// <summary>
/// The weighted draw of the cards a station offers. A card's chance in one pick is its weight over the sum of
/// the weights of the cards still acceptable: unlocked at the run's stage, not of a kind already drawn, not
/// owned and not excluded by an owned card. The draw ends with fewer cards, or none, when too few are left.
/// </summary>
public sealed class BuffPool
{
    /// <summary>A card and the cumulative weight up to and including it.</summary>
    public sealed class RandomBlock
    {
        public BuffCardSO? buff;
        public int index;
    }

    static BuffPool? instance;

    /// <summary>The cards of the latest draw; the next draw reuses the list.</summary>
    public static List<BuffCardSO> buffList = [];
    /// <summary>The same cards, for the checks of the draw.</summary>
    public static List<BuffCardSO> tempBuffs = [];

    public RandomBlock[] blocks = [];

    readonly BuffCollection? collection;

    static BuffPool() => Statics.OnReset(() =>
    {
        instance = null;
        buffList = [];
        tempBuffs = [];
    });

    /// <summary>A pool over the given cards; the game's pool reads the imported collection.</summary>
    public BuffPool(BuffCollection? collection = null)
    {
        this.collection = collection;
        blocks = new RandomBlock[Cards.Length];
    }

    /// <summary>The process's pool, made on first use over the imported cards; a test may put its own.</summary>
    public static BuffPool Instance
    {
        get => instance ??= new BuffPool();
        set => instance = value;
    }

    BuffCardSO[] Cards => (collection ?? Sheet.SheetDataManager.Instance?.gameData.buffCollectionData)?.collection ?? [];

    /// <summary>Draws for the current run: its stage and the cards it owns.</summary>
    public List<BuffCardSO> GetAvailableBuffs(int totalBuff)
    {
        var run = Game.Controller.Instance?.gameController as RunnerGameController;
        return GetAvailableBuffs(totalBuff, run?.currentBuffs ?? [], run?.stage ?? 0);
    }

    /// <summary>Draws up to <paramref name="totalBuff"/> cards for a run at the stage owning the given cards.</summary>
    public List<BuffCardSO> GetAvailableBuffs(int totalBuff, IReadOnlyList<BuffCardSO> owned, int stage)
    {
        buffList.Clear();
        tempBuffs.Clear();
        while (buffList.Count < totalBuff)
        {
            Rebuild(card => IsAcceptable(card, owned, stage));
            var total = blocks.Length == 0 ? 0 : blocks[^1].index;
            if (total <= 0) break;
            var card = Pick(Rng.Shared.Range(0, total));
            // Refreshes the card's texts in the current language.
            card.Clone(card);
            buffList.Add(card);
            tempBuffs.Add(card);
        }
        return buffList;
    }

    /// <summary>The card of the first block whose cumulative weight is above <paramref name="r"/>.</summary>
    public BuffCardSO Pick(int r)
    {
        foreach (var block in blocks)
            if (block.index > r) return block.buff!;
        throw new ArgumentOutOfRangeException(nameof(r), $"{r} is past the last block");
    }

    /// <summary>Lays out the blocks over the collection in order; a card that fails the test weighs nothing.</summary>
    public void Rebuild(Func<BuffCardSO, bool>? counts = null)
    {
        var cards = Cards;
        if (blocks.Length != cards.Length) Array.Resize(ref blocks, cards.Length);
        var index = 0;
        for (var i = 0; i < cards.Length; i++)
        {
            var block = blocks[i] ??= new RandomBlock();
            block.buff = cards[i];
            if (counts is null || counts(cards[i])) index += Math.Max(0, cards[i].weight);
            block.index = index;
        }
    }

    static bool IsAcceptable(BuffCardSO card, IReadOnlyList<BuffCardSO> owned, int stage)
    {
        if (card.weight <= 0 || card.unlockStage > stage) return false;
        foreach (var drawn in tempBuffs)
            if (drawn == card || drawn.GetType() == card.GetType()) return false;
        foreach (var own in owned)
            if (own.id == card.id || own.CheckExclude(card.id)) return false;
        return true;
    }
}
