namespace Sheet;

/// <summary>Joins path pieces to an address with exactly one slash between them.</summary>
public static class UriExtensions
{
    public static Uri Append(this Uri uri, params string[] paths) =>
        new(paths.Aggregate(uri.AbsoluteUri, (current, path) => $"{current.TrimEnd('/')}/{path.TrimStart('/')}"));
}
