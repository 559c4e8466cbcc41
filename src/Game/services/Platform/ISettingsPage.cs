namespace Providers;

/// <summary>The system's settings page for this game, where the player changes what the game may do.</summary>
public interface ISettingsPage
{
    /// <summary>Opens the page; false when there is none to open.</summary>
    bool Open();
}
