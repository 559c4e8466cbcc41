namespace AD;

/// <summary>What an open-app advertisement earned, in millionths of the currency.</summary>
public readonly record struct AdValue(long ValueMicros, string CurrencyCode);
