/*
 * Keeps the events and ad revenues it is sent in memory, in order of arrival, and can be told to
 * fail event sends.
 */
using Providers;

namespace Game.Tests.Services;

/// <summary>Analytics and attribution that keep what they were sent.</summary>
public sealed class RecordingAnalytics : IAnalyticsService, IAttributionService
{
    public List<(string Name, AnalyticsParameter[] Parameters)> Events { get; } = [];
    public List<AdRevenue> Revenues { get; } = [];
    public bool CollectionEnabled { get; private set; }
    public bool FailSends { get; set; }

    public IEnumerable<string> Names => Events.Select(e => e.Name);

    public void SetCollectionEnabled(bool enabled) => CollectionEnabled = enabled;

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        // Throwing before the add means a failed send leaves no event behind. Revenue tracking
        // does not look at this switch.
        if (FailSends) throw new InvalidOperationException("analytics is down");
        // The spread copies the parameters, so a caller that reuses its list cannot change what
        // was recorded.
        Events.Add((name, [.. parameters]));
    }

    public void TrackAdRevenue(AdRevenue revenue) => Revenues.Add(revenue);
}
