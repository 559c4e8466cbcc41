/*
 * Checks that local analytics writes events and advertising revenue as JSON lines, and that a
 * JsonLinesFile keeps to its length limit. The first test goes through LocalAnalytics with a fixed
 * clock and reads the file back with Lines; the second appends to a JsonLinesFile directly. Both
 * work in a temporary folder that belongs to the test instance and is deleted in Dispose.
 */
using System.Text.Json;
using Desktop.Services;
using Game.Tests.Foundation;
using Providers;

namespace Game.Tests.Services.Desktop;

public class LocalAnalyticsTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("cinderline-analytics-").FullName;
    readonly ManualClock clock = new(new DateTimeOffset(2026, 1, 2, 3, 4, 5, TimeSpan.Zero));

    /// <summary>
    /// Reads the file afresh on each call, and fails if any line is not valid JSON. Clone detaches
    /// each element from the document it was parsed from.
    /// </summary>
    List<JsonElement> Lines() =>
        [.. File.ReadAllLines(Path.Combine(folder, LocalAnalytics.FileName)).Select(line => JsonDocument.Parse(line).RootElement.Clone())];

    [Fact]
    public void Each_event_and_revenue_record_is_one_json_line_and_events_wait_for_collection()
    {
        var analytics = new LocalAnalytics(folder, clock);

        // Sent before collection is switched on, so it is lost for good: the file later holds two
        // lines, not three.
        analytics.LogEvent("dropped", []);
        analytics.SetCollectionEnabled(true);
        // Text and numbers keep their JSON kinds. NaN cannot be written as a JSON number, so it is
        // expected as the text NaN.
        analytics.LogEvent("item_purchase", [new("product_id", "quenbrix_remove_ads"), new("button_id", 3L), new("revenue", 2.99), new("bad", double.NaN)]);
        analytics.TrackAdRevenue(new AdRevenue("admob_sdk", 0.0025, "EUR"));

        var lines = Lines();
        Assert.Equal(2, lines.Count);
        Assert.Equal("2026-01-02T03:04:05.000Z", lines[0].GetProperty("at").GetString());
        Assert.Equal("item_purchase", lines[0].GetProperty("event").GetString());
        var parameters = lines[0].GetProperty("params");
        Assert.Equal("quenbrix_remove_ads", parameters.GetProperty("product_id").GetString());
        Assert.Equal(3, parameters.GetProperty("button_id").GetInt64());
        Assert.Equal(2.99, parameters.GetProperty("revenue").GetDouble());
        Assert.Equal("NaN", parameters.GetProperty("bad").GetString());
        var revenue = lines[1].GetProperty("adRevenue");
        Assert.Equal(("admob_sdk", 0.0025, "EUR"), (revenue.GetProperty("source").GetString(), revenue.GetProperty("revenue").GetDouble(), revenue.GetProperty("currency").GetString()));
        // A revenue record without a network leaves the property out instead of writing null.
        Assert.False(revenue.TryGetProperty("network", out _));
    }

    [Fact]
    public void A_full_file_drops_its_older_half_and_keeps_whole_lines()
    {
        var path = Path.Combine(folder, "events.jsonl");
        var file = new JsonLinesFile(path, 1000);

        for (var i = 0; i < 100; i++) file.Append($$"""{"n":{{i}}}""");

        var lines = File.ReadAllLines(path);
        Assert.True(new FileInfo(path).Length <= 1000);
        Assert.Equal("""{"n":99}""", lines[^1]);
        // A line cut in the middle would fail to parse here.
        Assert.All(lines, line => JsonDocument.Parse(line));
        // The remaining lines must be the newest, in order and without gaps: if 40 were left, they
        // would be numbers 60 to 99.
        Assert.Equal(Enumerable.Range(100 - lines.Length, lines.Length), lines.Select(l => JsonDocument.Parse(l).RootElement.GetProperty("n").GetInt32()));
    }

    public void Dispose()
    {
        try { Directory.Delete(folder, true); }
        catch (IOException) { }
    }
}
