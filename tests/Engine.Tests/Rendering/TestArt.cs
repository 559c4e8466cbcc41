namespace Engine.Tests.Rendering;

/// <summary>Small SVG art and a way to wait for bakes while frames run.</summary>
public static class TestArt
{
    public static string Box(float width, float height, string fill = "#ff7a5c", float inset = 0f) =>
        FormattableString.Invariant($"<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 {width} {height}'>") +
        FormattableString.Invariant(
            $"<rect x='{inset}' y='{inset}' width='{width - 2 * inset}' height='{height - 2 * inset}' fill='{fill}'/></svg>");

    public static string Disc(float size, string fill = "#4fd6c8") =>
        FormattableString.Invariant($"<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 {size} {size}'>") +
        FormattableString.Invariant(
            $"<circle cx='{size / 2}' cy='{size / 2}' r='{size / 2 - 3}' fill='{fill}' stroke='#2a1a33' stroke-width='5'/></svg>");

    /// <summary>Runs frames until the task ends; bakes work on other threads, so real time must pass too.</summary>
    public static void Await(TestHost host, Task task, int seconds = 30)
    {
        var deadline = DateTime.UtcNow.AddSeconds(seconds);
        while (!task.IsCompleted && DateTime.UtcNow < deadline)
        {
            host.Frames(1);
            Thread.Sleep(1);
        }
        Assert.True(task.IsCompleted, "the bake did not finish");
        task.GetAwaiter().GetResult();
    }

    public static T Await<T>(TestHost host, Task<T> task)
    {
        Await(host, (Task)task);
        return task.GetAwaiter().GetResult();
    }
}
