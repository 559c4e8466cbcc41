namespace IAP;

/// <summary>A product the store knows, with the transaction of its latest purchase when it has one.</summary>
public sealed class Product(ProductDefinition definition, ProductMetadata metadata)
{
    public ProductDefinition Definition { get; } = definition;
    public ProductMetadata Metadata { get; } = metadata;

    /// <summary>The store's id of the latest purchase of it; null when none.</summary>
    public string? TransactionId { get; set; }

    public bool HasReceipt => TransactionId is not null;

    public override string ToString() => Definition.Id;
}
