namespace AD;

/// <summary>The advertisement network that serves the open-app advertisement.</summary>
public interface IOpenAdNetwork
{
    void Initialize(Action initialized);

    /// <summary>Loads an advertisement for the unit; the callback gets it, or an error.</summary>
    void LoadAppOpenAd(string unitId, Action<IAppOpenAd?, AdError?> loaded);
}
