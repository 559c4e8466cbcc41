using Desktop.Launch;
using Desktop.Services;

namespace Desktop;

/// <summary>Starts the game on a host: the native heaps' limit, the warm-up of its code, the content, the local providers of the outside services, then the boot scene.</summary>
public static class GameStart
{
    public static void Start(GameHost host)
    {
        NativeHeap.Limit();
        CodeWarmUp.Start();
        Content.GameContent.RegisterAll();
        LocalServices.Install(host.Platform.DataFolder, LaunchOptions.Current.RemoteConfig);
        Providers.ServiceProviders.WaitingPanels = new UI.WaitingPanelProvider();
        Content.GameContent.Start();
    }
}
