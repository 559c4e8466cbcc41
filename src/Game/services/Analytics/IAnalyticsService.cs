namespace Providers;

/// <summary>The app platform's analytics: named events with typed parameters.</summary>
public interface IAnalyticsService
{
    void SetCollectionEnabled(bool enabled);

    void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters);
}
