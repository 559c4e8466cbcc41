using Content.Art;
using Content.Panels;
using DataManagement;
using Engine.UI;
using Game.Tests.Foundation;
using UI;

namespace Game.Tests.SettingScreens;

/// <summary>A windowless game root with the interface's templates, a panel manager and a new player.</summary>
public sealed class SettingsHost : IDisposable
{
    public SettingsHost(GameConfig? config = null)
    {
        Foundation = new FoundationHost(config: config);
        ArtCatalog.RegisterAll(Path.Combine(global::Settings.AssetsFolder, "art"));
        PanelTemplates.Register();
        Content.RunPanels.RunPanelTemplates.Register();
        Content.SettingScreens.SettingsContent.Register();
        Content.Tables.TableAssets.Register();
        Localization.LocalizationHandler.delivered = Content.Fonts.FontTables.Delivered(Content.Tables.TableAssets.Delivered);
        Ui.Canvas("Interface").Node.AddComponent(new PanelManager());
        _ = DataManager.Instance;
        Frames(1);
    }

    public FoundationHost Foundation { get; }

    public UserData User => DataManager.Instance.userData;

    public UserData Saved => SaveFiles.Read(Foundation.SavePath);

    public void Frames(int count) => Foundation.Frames(count);

    /// <summary>Makes a panel by its address and sets it up, as the game's buttons do.</summary>
    public T Open<T>(Action<T> setUp) where T : Panel
    {
        T? opened = null;
        PanelManager.Create<T>(panel =>
        {
            opened = panel;
            setUp(panel);
        });
        for (var i = 0; i < 60 && opened is null; i++) Frames(1);
        Assert.True(opened is not null, string.Join("\n", Log.LastLines(8)));
        return opened;
    }

    /// <summary>The shown panels of a kind, in the order they were made.</summary>
    public static List<T> Shown<T>() where T : Component =>
        [.. SceneManager.ActiveScene.Roots.SelectMany(r => r.GetComponentsInChildren<T>()).Where(c => c.IsActiveAndEnabled)];

    public void Dispose() => Foundation.Dispose();
}
