namespace Sheet;

/// <summary>Which table package the import uses: Production takes the remote one when it is valid.</summary>
public enum RuntimeEnvironment
{
    Development = 0,
    Production = 1,
    Editor = 2,
}
