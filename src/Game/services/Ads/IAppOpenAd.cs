namespace AD;

/// <summary>One loaded open-app advertisement; it may be shown more than once.</summary>
public interface IAppOpenAd
{
    void Show();

    void Destroy();

    /// <summary>Raised with what a showing earned.</summary>
    event Action<AdValue>? Paid;

    /// <summary>Raised when it covers the screen.</summary>
    event Action? PresentedFullScreenContent;
}
