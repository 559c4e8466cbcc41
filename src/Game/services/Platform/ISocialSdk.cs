namespace Providers;

/// <summary>The social network's kit; the game only starts it.</summary>
public interface ISocialSdk
{
    bool IsInitialized { get; }

    void Init();
}
