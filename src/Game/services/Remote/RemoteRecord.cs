namespace Providers;

/// <summary>
/// A configuration record that the remote configuration may replace as a whole: where the local one is,
/// how a record is read from a text and whether the local one is being edited (and so stays).
/// </summary>
public sealed class RemoteRecord<T>(string title, Func<T?> get, Action<T> set, Func<string, T> read, Func<T, bool> isEditMode)
    : IRemoteRecord where T : class
{
    public string Title => title;

    public T? Current => get();

    public bool Apply(string json)
    {
        if (get() is not { } local)
        {
            GameUtility.LogWarning($"There is no local {title} to replace; the remote one is not applied");
            return false;
        }
        if (isEditMode(local)) return false;
        var remote = read(json);
        var missing = RecordCheck.Missing(local, remote);
        if (missing.Count > 0)
        {
            GameUtility.LogError($"The remote {title} lacks {string.Join(", ", missing)}; the local one stays");
            return false;
        }
        set(remote);
        return true;
    }
}
