/*
 * Checks how LaunchCommand.Parse turns arguments into an outcome, which holds either options to
 * start with or an exit code to end with. Parse starts nothing, so the tests read only the outcome
 * and the text sent to the writer they pass in.
 */
using Desktop.Launch;

namespace Game.Tests.Desktop;

public sealed class LaunchCommandTests
{
    [Fact]
    public void ReadsEveryOption()
    {
        var outcome = LaunchCommand.Parse(["--data-dir", "saves", "--remote-config", "https://example.com/r.json", "--size", "1600x900", "--fullscreen"]);
        Assert.Null(outcome.Error);
        Assert.Equal(new LaunchOptions("saves", "https://example.com/r.json", (1600, 900), true), outcome.Options);
        // LaunchOptions compares by value, so an empty command line must equal the defaults in
        // every field.
        Assert.Equal(new LaunchOptions(), LaunchCommand.Parse([]).Options);
    }

    /// <summary>
    /// Being well formed is not enough: 100x100 has two numbers and is still refused.
    /// </summary>
    [Theory]
    [InlineData("--size", "1280")]
    [InlineData("--size", "100x100")]
    [InlineData("--size", "-5x300")]
    [InlineData("--size", "wide")]
    [InlineData("--colour", "blue")]
    [InlineData("--data-dir", null)]
    public void RejectsBadOptionsWithOneLine(string option, string? value)
    {
        // A null value stands for an option that ends the command line with its value missing.
        var outcome = LaunchCommand.Parse(value is null ? [option] : [option, value]);
        Assert.Null(outcome.Options);
        Assert.Equal(ExitCodes.Usage, outcome.ExitCode);
        Assert.NotNull(outcome.Error);
        Assert.DoesNotContain("\n", outcome.Error);
    }

    [Theory]
    [InlineData("--version", "Cinderline 1.0.0")]
    [InlineData("--help", "--remote-config <FILE-OR-URL>")]
    public void AnswersHelpAndVersionWithoutStarting(string option, string printed)
    {
        var output = new StringWriter();
        var outcome = LaunchCommand.Parse([option], output);
        // Null options together with Ok mean a normal end without a start; a usage error differs
        // by its exit code.
        Assert.Null(outcome.Options);
        Assert.Equal(ExitCodes.Ok, outcome.ExitCode);
        Assert.Contains(printed, output.ToString());
    }
}
