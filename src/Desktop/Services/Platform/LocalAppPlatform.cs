using Providers;

namespace Desktop.Services;

/// <summary>The app platform on this machine: everything it needs is here, so its check always passes.</summary>
public sealed class LocalAppPlatform : IAppPlatform
{
    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Task.FromResult(DependencyStatus.Available);
}
