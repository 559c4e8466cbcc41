using Providers;

namespace Game.Tests.Services;

/// <summary>An app platform whose dependency check answers when the test says, or never.</summary>
public sealed class ScriptedAppPlatform : IAppPlatform, IInstallations
{
    readonly TaskCompletionSource<DependencyStatus> check = new();

    public int TokenRequests { get; private set; }

    public const string Token = "secret-installation-token";

    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => check.Task;

    public void Answer(DependencyStatus status) => check.SetResult(status);

    public Task<string> GetTokenAsync(bool forceRefresh)
    {
        TokenRequests++;
        return Task.FromResult(Token);
    }
}
