namespace DevKit.Autoplay;

/// <summary>
/// One run of a stage as the per-stage report keeps it: the stage as the player counts it (from 1; a bonus stage
/// by its own count), how it ended, its length in a player's minutes, the coins it brought, the purse once the
/// player is back home, the longest stretch with nothing to do, the cheapest thing on sale between runs, and
/// what the player owned by then: the train and the highest tier of each gun kind (support "Gun", main
/// "MachineGun"; tiers from 0, -1 for none).
/// </summary>
public sealed record StageTry(int Stage, bool Bonus, bool Won, double Minutes, int CoinsEarned, int CoinsAfter, double LongestDullSeconds, int? CheapestBuy)
{
    public string? Train { get; init; }
    public int GunTier { get; init; } = -1;
    public int MachineGunTier { get; init; } = -1;

    /// <summary>Whether the purse reached something worth buying once the run was over.</summary>
    public bool Affordable => CheapestBuy is { } price && CoinsAfter >= price;
}
