/// <summary>Facts about the build; nothing in the game decides anything by them.</summary>
public static class BuildConstants
{
    public enum ReleaseType { None = 0, Production = 1, Development = 2 }

    public enum Platform { None = 0, Android = 1 }

    public enum Architecture { None = 0, Android = 1 }

    public enum Distribution { None = 0 }

    /// <summary>
    /// Taken from the assembly file's last write time in UTC, so anything that rewrites that file
    /// or its timestamp moves this date without a new build.
    /// </summary>
    public static readonly DateTime buildDate = File.GetLastWriteTimeUtc(typeof(BuildConstants).Assembly.Location);
    public static readonly string version = typeof(BuildConstants).Assembly.GetName().Version?.ToString(3) ?? "";
    public static readonly ReleaseType releaseType = ReleaseType.Production;
    public static readonly Platform platform = Platform.Android;
    public static readonly Architecture architecture = Architecture.Android;
    public static readonly Distribution distribution = Distribution.None;
}
