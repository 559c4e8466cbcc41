using Providers;

namespace Desktop.Services;

/// <summary>The social kit has nothing to connect to here; starting it only records that it was started.</summary>
public sealed class LocalSocialSdk : ISocialSdk
{
    public bool IsInitialized { get; private set; }

    public void Init() => IsInitialized = true;
}
