using Providers;

/// <summary>Starts the social network's kit when the scene starts, unless it already runs.</summary>
public class FacebookSDK : Component
{
    protected override void Start()
    {
        if (ServiceProviders.Social is { IsInitialized: false } social) social.Init();
    }
}
