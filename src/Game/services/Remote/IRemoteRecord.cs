namespace Providers;

/// <summary>A configuration record that the remote configuration may replace.</summary>
public interface IRemoteRecord
{
    /// <summary>What the record is, for log lines: "game configuration", "level pack".</summary>
    string Title { get; }

    /// <summary>
    /// Replaces the local record by the one the text describes, unless the local one is being edited or the
    /// remote one lacks something the local one has (logged). True when it was replaced; a malformed text fails.
    /// </summary>
    bool Apply(string json);
}
