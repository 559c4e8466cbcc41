namespace Providers;

/// <summary>How the remote configuration's last fetch went.</summary>
public enum LastFetchStatus
{
    Success,
    Failure,
    Pending,
}
