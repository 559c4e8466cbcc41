namespace AD;

/// <summary>Why an advertisement network could not load or show something.</summary>
public sealed record AdError(int Code, string Description)
{
    public override string ToString() => $"{Code} {Description}";
}
