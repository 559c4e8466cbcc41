using Buff;
using Desktop.Headless;
using UI;

namespace DevKit.Commands;

/// <summary>The card screen over the main scene: while its icons roll, ready to pick (with the first stage's hand), and a card chosen.</summary>
static class CardShots
{
    public static void Write(HeadlessHost host, string folder, List<string> written)
    {
        // The screens before may leave an advertisement or a pop-up up: close them as a player would.
        for (var i = 0; i < 10 && (Providers.ServiceOverlay.HoldsBackKey || PanelManager.Instance?.IsAnythingOpenned() == true); i++)
        {
            host.Back();
            host.RunFrames(30);
        }
        BuffSelectPanel? panel = null;
        PanelManager.Create(CardScreenAddress, (p, _) => (panel = (BuffSelectPanel)p).SetUp(0, 0, 1, 3, null));
        Shoot(host, folder, "cards-1-rolling.png", 45, written);
        Shoot(host, folder, "cards-2-ready.png", 200, written);
        if (panel is { canPick: true }) panel.buffCards[1].OnSelect();
        Shoot(host, folder, "cards-3-chosen.png", 12, written);
        host.RunFrames(90);
    }

    const string CardScreenAddress = "Buff.BuffSelectPanel";

    static void Shoot(HeadlessHost host, string folder, string name, int frames, List<string> written)
    {
        host.RunFrames(frames);
        var path = Path.Combine(folder, name);
        host.Screenshot(path);
        written.Add(path);
    }
}
