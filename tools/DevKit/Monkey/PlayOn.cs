using DataManagement;
using Desktop.Headless;
using DevKit.Autoplay;

namespace DevKit.Monkey;

/// <summary>
/// The game played by the autopilot on a data folder until the process is killed, for the kill test. After
/// every write of the save file it has seen completed it prints one line, "saved STAGE", so that the
/// killer knows the least the file must hold.
/// </summary>
public static class PlayOn
{
    public static int Run(string folder, ulong seed)
    {
        using var host = new HeadlessHost(new HeadlessOptions { DataFolder = folder, Draw = false, Seed = seed });
        Desktop.GameStart.Start(host.Host);
        var pilot = new Autopilot(host, seed);
        var save = Path.Combine(folder, SaveUtility.FileName);
        var seen = DateTime.MinValue;
        Console.WriteLine("started");
        while (!host.QuitRequested)
        {
            pilot.Step();
            Thread.Yield();
            if (!File.Exists(save) || File.GetLastWriteTimeUtc(save) == seen) continue;
            seen = File.GetLastWriteTimeUtc(save);
            Console.WriteLine($"saved {SaveFileCheck.Read(save).progressData!.currentStage}");
        }
        return 0;
    }
}
