namespace Game.Tests.Foundation;

/// <summary>
/// The entry point of this assembly when it runs as a child process: "save-loop DIR" saves the player's
/// data in DIR over and over until it is killed, for the crash test of the save file.
/// </summary>
public static class SaveLoop
{
    public static int Main(string[] args)
    {
        if (args is not ["save-loop", var folder]) return 2;
        using var host = new FoundationHost(folder);
        var data = DataManagement.DataManager.Instance;
        Console.WriteLine("ready");
        Console.Out.Flush();
        while (true)
        {
            data.userData.inventory!.Coin++;
            data.Save();
        }
    }
}
