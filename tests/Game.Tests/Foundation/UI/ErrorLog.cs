namespace Game.Tests.Foundation.UI;

/// <summary>Keeps the error lines written from now on, in the current host.</summary>
sealed class ErrorLog : Log.ISink
{
    public ErrorLog() => Log.AddSink(this);

    public List<string> Lines { get; } = [];

    public void Write(Log.Level level, string message)
    {
        if (level == Log.Level.Error) Lines.Add(message);
    }
}
