using Providers;

namespace Desktop.Services;

/// <summary>The game's settings on this machine live in its data folder; opening the page opens that folder.</summary>
public sealed class LocalSettingsPage(string dataFolder) : ISettingsPage
{
    public bool Open() => Device.OpenUrl(new Uri(Path.GetFullPath(dataFolder)).AbsoluteUri);
}
