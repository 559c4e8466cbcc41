using System.Security.Cryptography;
using Providers;

namespace Desktop.Services;

/// <summary>An installation token made fresh for each run and kept only in memory; nothing outside the game sees it.</summary>
public sealed class LocalInstallations : IInstallations
{
    string? token;

    public Task<string> GetTokenAsync(bool forceRefresh)
    {
        if (forceRefresh || token is null) token = Convert.ToHexString(RandomNumberGenerator.GetBytes(16));
        return Task.FromResult(token);
    }
}
