namespace AD;

/// <summary>What the mediation network reports of one shown advertisement.</summary>
/// <param name="Revenue">What it earned in US dollars; absent when the network did not say.</param>
public sealed record ImpressionData(
    string? AdNetwork,
    string? AdUnit,
    string? InstanceName,
    string? Placement,
    double? Revenue);
