namespace Desktop.Services;

/// <summary>The full-screen stand-in advertisements.</summary>
public enum StandInKind
{
    Interstitial,
    OpenApp,
    Rewarded,
}
