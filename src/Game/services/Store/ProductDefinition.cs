namespace IAP;

/// <summary>A product as the game asks the store to sell it.</summary>
public sealed record ProductDefinition(string Id, ProductType Type);
