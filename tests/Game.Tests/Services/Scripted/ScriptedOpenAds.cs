/*
 * Records the ad units requested and holds the load callback until the test answers it with an ad
 * or a failure. The delivered ad counts its shows and raises its notifications only when told.
 */
using AD;

namespace Game.Tests.Services;

/// <summary>An open-app network whose loads the test answers.</summary>
public sealed class ScriptedOpenAds : IOpenAdNetwork
{
    public List<string> Units { get; } = [];
    /// <summary>
    /// Only the latest callback is kept, so a second load before an answer replaces the first.
    /// </summary>
    Action<IAppOpenAd?, AdError?>? pending;

    /// <summary>
    /// Initialization completes inside the call, so no frame has to pass.
    /// </summary>
    public void Initialize(Action initialized) => initialized();

    public void LoadAppOpenAd(string unitId, Action<IAppOpenAd?, AdError?> loaded)
    {
        Units.Add(unitId);
        pending = loaded;
    }

    public ScriptedOpenAd Deliver()
    {
        var ad = new ScriptedOpenAd();
        // A load must have been requested first; without one there is no callback to invoke.
        pending!(ad, null);
        return ad;
    }

    public void Fail() => pending!(null, new AdError(3, "no fill"));

    public sealed class ScriptedOpenAd : IAppOpenAd
    {
        public int Shows { get; private set; }
        public bool Destroyed { get; private set; }

        public event Action<AdValue>? Paid;
        public event Action? PresentedFullScreenContent;

        public void Show() => Shows++;
        public void Destroy() => Destroyed = true;
        public void Present() => PresentedFullScreenContent?.Invoke();
        public void Pay(long micros, string currency) => Paid?.Invoke(new AdValue(micros, currency));
    }
}
