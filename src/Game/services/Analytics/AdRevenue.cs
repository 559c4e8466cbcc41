namespace Providers;

/// <summary>The revenue of one advertisement impression, as the attribution service takes it.</summary>
/// <param name="Source">Which advertisement kit earned it, such as "ironsource_sdk".</param>
public sealed record AdRevenue(
    string Source,
    double Revenue,
    string Currency,
    string? Network = null,
    string? Unit = null,
    string? Placement = null);
