/*
 * Holds an event value in one of three typed slots, with Kind telling which one counts. The public
 * constructors choose the kind from the argument's type and leave the other slots at null or zero.
 */
namespace Providers;

/// <summary>One named value of an analytics event: a text, a whole number or a fraction.</summary>
public readonly record struct AnalyticsParameter
{
    /// <summary>
    /// Text comes first, so a default value has this kind, with a null name and text.
    /// </summary>
    public enum ValueKind { Text, Whole, Real }

    public string Name { get; }
    public ValueKind Kind { get; }
    public string? Text { get; }
    public long Whole { get; }
    public double Real { get; }

    AnalyticsParameter(string name, ValueKind kind, string? text, long whole, double real)
    {
        Name = name;
        Kind = kind;
        Text = text;
        Whole = whole;
        Real = real;
    }

    public AnalyticsParameter(string name, string value) : this(name, ValueKind.Text, value, 0, 0) { }

    public AnalyticsParameter(string name, long value) : this(name, ValueKind.Whole, null, value, 0) { }

    public AnalyticsParameter(string name, double value) : this(name, ValueKind.Real, null, 0, value) { }

    /// <summary>
    /// The invariant culture keeps the decimal point on every device: 0.5 prints as 0.5, not 0,5.
    /// </summary>
    public override string ToString() => Kind switch
    {
        ValueKind.Text => $"{Name}={Text}",
        ValueKind.Whole => $"{Name}={Whole}",
        _ => $"{Name}={Real.ToString(System.Globalization.CultureInfo.InvariantCulture)}",
    };
}
