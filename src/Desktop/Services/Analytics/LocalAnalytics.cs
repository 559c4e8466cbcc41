/*
 * Builds each event or revenue record as a JSON object in memory and appends it to one file as a
 * single line. Both logging methods pass Write a callback for their own fields; Write opens the
 * object, adds the time, runs the callback and closes it. Collection starts off, so events are
 * dropped until SetCollectionEnabled(true) is called; the switch governs events alone.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using Providers;

namespace Desktop.Services;

/// <summary>
/// Analytics and attribution that stay on this machine: each event and each advertisement revenue record
/// is one JSON line in <c>analytics.jsonl</c> in the data folder. Events are kept only while collection is on.
/// </summary>
public sealed class LocalAnalytics(string dataFolder, TimeProvider? time = null) : IAnalyticsService, IAttributionService
{
    public const string FileName = "analytics.jsonl";
    /// <summary>
    /// 4,194,304 bytes; an append that would pass this makes JsonLinesFile drop the older half
    /// first, cutting just after a line break.
    /// </summary>
    const long MaxBytes = 4 * 1024 * 1024;

    readonly JsonLinesFile file = new(Path.Combine(dataFolder, FileName), MaxBytes);
    readonly TimeProvider clock = time ?? TimeProvider.System;

    public bool CollectionEnabled { get; private set; }

    public void SetCollectionEnabled(bool enabled) => CollectionEnabled = enabled;

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        if (!CollectionEnabled) return;
        Write(json =>
        {
            json.WriteString("event", name);
            json.WriteStartObject("params");
            foreach (var p in parameters)
            {
                // Whatever is neither Text nor Whole is written as a real number.
                switch (p.Kind)
                {
                    case AnalyticsParameter.ValueKind.Text: json.WriteString(p.Name, p.Text); break;
                    case AnalyticsParameter.ValueKind.Whole: json.WriteNumber(p.Name, p.Whole); break;
                    default: WriteReal(json, p.Name, p.Real); break;
                }
            }
            json.WriteEndObject();
        });
    }

    public void TrackAdRevenue(AdRevenue revenue) => Write(json =>
    {
        json.WriteStartObject("adRevenue");
        json.WriteString("source", revenue.Source);
        WriteReal(json, "revenue", revenue.Revenue);
        json.WriteString("currency", revenue.Currency);
        // Optional fields are left out when null, so a reader must expect them to be missing.
        if (revenue.Network is not null) json.WriteString("network", revenue.Network);
        if (revenue.Unit is not null) json.WriteString("unit", revenue.Unit);
        if (revenue.Placement is not null) json.WriteString("placement", revenue.Placement);
        json.WriteEndObject();
    });

    // JSON has no infinities or NaN; such a value is written as text rather than breaking the line.
    static void WriteReal(Utf8JsonWriter json, string name, double value)
    {
        // WriteNumber throws on a value that is not finite: 0.5 stays a number, while NaN becomes
        // the text "NaN".
        if (double.IsFinite(value)) json.WriteNumber(name, value);
        else json.WriteString(name, value.ToString(CultureInfo.InvariantCulture));
    }

    void Write(Action<Utf8JsonWriter> body)
    {
        using var buffer = new MemoryStream();
        // The inner using must end before the buffer is read, because disposing the writer flushes
        // its last bytes.
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteString("at", clock.GetUtcNow().ToString("yyyy-MM-ddTHH:mm:ss.fffZ", CultureInfo.InvariantCulture));
            body(json);
            json.WriteEndObject();
        }
        file.Append(Encoding.UTF8.GetString(buffer.ToArray()));
    }
}
