using System.CommandLine;
using Desktop;

namespace DevKit.Commands;

/// <summary>The engine sample in a real window, for trying the window, input and sound by hand and in ./test.</summary>
public static class WindowSampleCommand
{
    public static Command Create()
    {
        var command = new Command("window-sample", "Opens the engine sample in a window (takes the game's window options)");
        command.TreatUnmatchedTokensAsErrors = false;
        command.SetAction(result => DesktopApp.Run([.. result.UnmatchedTokens], _ =>
        {
            DevContent.RegisterSample();
            SceneManager.LoadAsync(Sample.SampleScene.Address, activate: true);
        }));
        return command;
    }
}
