/*
 * Instantiates each listed template in its own panel scene and checks the tree that comes out. A
 * label counts as keyed when its node name contains a slash, and that name must then be a key of
 * the English table. A template with a Panel on its root must also be listed under the address the
 * panel manager derives from the panel's type.
 */
using Content.Panels;
using UI;

namespace Game.Tests.Foundation.UI;

public class TemplateTests
{
    public static TheoryData<string> Addresses =>
    [
        MessagePanel.Address, WaitingPanel.Address, nameof(QuickNoti), nameof(QuitPanel), nameof(EventAnnouncePanel),
        PanelTemplates.LevelLoadingAddress, PanelTemplates.FadeScreenAddress, PanelTemplates.TransitionAddress,
    ];

    [Theory]
    [MemberData(nameof(Addresses))]
    public void Every_template_builds_and_every_text_it_shows_has_an_english_text(string address)
    {
        using var scene = new PanelScene();
        // Set up before the template is built, so that errors logged while it is built or in its
        // first two frames fail the test.
        var errors = new ErrorLog();
        var node = Registry.Get<Template>(address).Instantiate(scene.Manager.Node);
        scene.Frames(2);
        var missing = Texts.Keyed(node).Select(l => l.Node.Name).Where(key => !Texts.English.ContainsKey(key)).ToList();
        Assert.Empty(missing);
        Assert.Empty(errors.Lines);
        if (node.GetComponent<Panel>() is { } panel)
        {
            Assert.Equal(PanelManager.AddressOf(panel.GetType()), address);
            // Panels close on real time, so they close while the game is frozen.
            if (panel.ani is { } animator) Assert.Equal(Engine.Animation.AnimatorTime.Real, animator.TimeMode);
        }
    }
}
