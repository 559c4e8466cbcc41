namespace Providers;

/// <summary>The platform's installation identity. Its token is a secret: never logged, never stored.</summary>
public interface IInstallations
{
    Task<string> GetTokenAsync(bool forceRefresh);
}
