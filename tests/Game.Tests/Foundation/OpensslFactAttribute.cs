/*
 * Skips a test when openssl cannot be run, and gives such tests a helper that runs the tool and
 * returns its raw output.
 */
using System.Diagnostics;

namespace Game.Tests.Foundation;

/// <summary>A test that needs the openssl tool; skipped where it is not installed.</summary>
public sealed class OpensslFactAttribute : FactAttribute
{
    /// <summary>
    /// Runs "openssl version" once per process, on first use, and keeps the answer for later
    /// attributes. A missing executable raises Win32Exception, which counts as not available.
    /// </summary>
    static readonly Lazy<bool> available = new(() =>
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo("openssl", "version") { RedirectStandardOutput = true });
            process!.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception) { return false; }
    });

    public OpensslFactAttribute()
    {
        if (!available.Value) Skip = "openssl is not on PATH";
    }

    /// <summary>Runs openssl with the arguments and gives its standard output as bytes.</summary>
    public static byte[] Run(params string[] arguments)
    {
        var start = new ProcessStartInfo("openssl") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in arguments) start.ArgumentList.Add(argument);
        using var process = Process.Start(start)!;
        using var output = new MemoryStream();
        // Copies the underlying stream, because the text reader would decode the bytes.
        process.StandardOutput.BaseStream.CopyTo(output);
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        // A non-zero exit code fails the calling test with openssl's own error text.
        Assert.True(process.ExitCode == 0, errors);
        return output.ToArray();
    }
}
