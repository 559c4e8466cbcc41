namespace Providers;

/// <summary>The app platform that analytics, remote configuration and crash reporting belong to.</summary>
public interface IAppPlatform
{
    /// <summary>Checks (and where it can, repairs) what the platform's services need; may fail or never finish.</summary>
    Task<DependencyStatus> CheckAndFixDependenciesAsync();
}
