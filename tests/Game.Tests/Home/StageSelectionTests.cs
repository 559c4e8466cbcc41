/*
 * Builds the stage selection from its registered template and checks its caption, its mode button
 * and its ways out. The user data, art, templates, text tables and a PanelManager must all be in
 * place before the panel is requested. The panel arrives through a callback some frames later and
 * is then set up with a game controller.
 */
using Content.Art;
using Content.Home;
using Content.Panels;
using DataManagement;
using Engine.UI;
using Game.Tests.Foundation;
using UI;

namespace Game.Tests.Home;

/// <summary>The stage selection from its template: the next stage's caption, its mode button and the single way on.</summary>
public class StageSelectionTests
{
    [Fact]
    public void It_names_the_next_stage_its_mode_button_plays_once_per_set_up_and_it_leaves_once()
    {
        using var host = new FoundationHost();
        // The stored stage counts from 0, so 6 shows as "Start stage 7".
        DataManager.Instance.userData = new UserData { progressData = new ProgressData { currentStage = 6 }, inventory = new Inventory() };
        ArtCatalog.RegisterAll(Path.Combine(Settings.AssetsFolder, "art"));
        PanelTemplates.Register();
        WarGameSelectTemplate.Register();
        Content.Tables.TableAssets.Register();
        Localization.LocalizationHandler.delivered = Content.Fonts.FontTables.Delivered(Content.Tables.TableAssets.Delivered);
        Ui.Canvas("Interface").Node.AddComponent(new PanelManager());
        host.Frames(1);
        WarGameSelectPanel? panel = null;
        PanelManager.Create<WarGameSelectPanel>(p => panel = p);
        // Waits at most 30 frames for the callback; if no panel comes, the check below fails with
        // the latest log lines.
        for (var i = 0; i < 30 && panel is null; i++) host.Frames(1);
        Assert.True(panel is not null, string.Join("\n", Log.LastLines(8)));

        panel.SetUp(new RunnerGameController());
        host.Frames(2);
        Assert.Equal("Start stage 7", panel.continueText!.Text);

        var mode = Assert.Single(panel.buttons);
        Assert.Same(panel, mode.gameModeSelection);
        mode.Play();
        Assert.True(mode.isStarted);
        // Setting the button up again clears isStarted, which makes it playable once more.
        mode.SetUp(panel);
        Assert.False(mode.isStarted);

        panel.Home();
        Assert.False(panel.canProcess);
        // Home has already used up the one way on, so Skip must leave canProcess false.
        panel.Skip();
        Assert.False(panel.canProcess);
    }
}
