/*
 * Starts the save loop in a child process, kills it at an arbitrary moment and loads what is on
 * disk, six times over the same folder. The coins only grow in the child, so a smaller number
 * after a kill would mean an older save came back.
 */
using System.Diagnostics;
using DataManagement;

namespace Game.Tests.Foundation;

public class SaveCrashTests
{
    [Fact]
    public void A_game_killed_while_it_saves_always_leaves_a_save_that_loads()
    {
        var folder = Directory.CreateTempSubdirectory("cinderline-crash-").FullName;
        var save = Path.Combine(folder, SaveUtility.FileName);
        var random = new Random(1234);
        // Below any real count, so a first load of 0 coins passes.
        var coins = -1;
        try
        {
            for (var run = 0; run < 6; run++)
            {
                using var child = StartSaveLoop(folder);
                // The child prints this once its data is loaded, so the kill falls into the saving
                // loop.
                Assert.Equal("ready", child.StandardOutput.ReadLine());
                Thread.Sleep(random.Next(1, 80));
                child.Kill();
                child.WaitForExit();

                var loaded = SaveFiles.Read(save).inventory!.Coin;
                // Equal is allowed: the kill may come before a new save is finished.
                Assert.True(loaded >= coins, $"run {run}: {loaded} coins after {coins}");
                coins = loaded;
            }
            Assert.True(coins > 0);
            Assert.Empty(Directory.GetFiles(folder, SaveUtility.FileName + ".unreadable-*"));
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    static Process StartSaveLoop(string folder)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        foreach (var argument in new[] { "exec", typeof(SaveLoop).Assembly.Location, "save-loop", folder })
            start.ArgumentList.Add(argument);
        return Process.Start(start)!;
    }
}
