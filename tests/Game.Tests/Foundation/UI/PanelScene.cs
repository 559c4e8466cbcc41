using Content.Art;
using Content.Panels;
using Engine.UI;
using UI;

namespace Game.Tests.Foundation.UI;

/// <summary>A windowless host with the game's art and panel templates, and an interface root holding the panel manager.</summary>
sealed class PanelScene : IDisposable
{
    public PanelScene()
    {
        Host = new GameTestHost();
        ArtCatalog.RegisterAll(Path.Combine(Settings.AssetsFolder, "art"));
        PanelTemplates.Register();
        Manager = Ui.Canvas("Interface").Node.AddComponent(new PanelManager());
        Frames(1);
    }

    public GameTestHost Host { get; }
    public PanelManager Manager { get; }

    public void Frames(int count) => Host.Frames(count);

    /// <summary>Makes the panel at the address and runs frames until the opener's callback has it.</summary>
    public T Create<T>(string address, Action<T>? setUp = null) where T : Panel
    {
        T? made = null;
        PanelManager.Create(address, (panel, _) =>
        {
            made = (T)panel;
            setUp?.Invoke(made);
        });
        for (var i = 0; i < 10 && made is null; i++) Frames(1);
        return made ?? throw new TimeoutException($"'{address}' was not made");
    }

    public void Back(int frames = 1)
    {
        Input.QueueKey(Key.Back);
        Frames(frames);
    }

    public void Dispose() => Host.Dispose();
}

/// <summary>A panel that counts what is done to it; without animator or fade it opens and ends at once.</summary>
sealed class TestPanel : Panel
{
    public static TestPanel? Instance;
    public int PostInits, Backs, Hooks;

    public void SetUp() => Show();

    public override void PostInit()
    {
        PostInits++;
        Instance = this;
    }

    public override void OnBack()
    {
        Backs++;
        base.OnBack();
    }

    protected override void OnDestroy() => Hooks++;

    /// <summary>Registers a template of a plain test panel under the address.</summary>
    public static void Register(string address, bool persistent = false, bool overrideBack = false, bool fade = false) =>
        Registry.Template(address, () =>
        {
            var node = Ui.Image(null).Node;
            node.Name = address;
            if (fade) node.AddComponent(new PanelFadeAnimation());
            node.AddComponent(new TestPanel { isPersistant = persistent, overrideBack = overrideBack });
            return node;
        });
}
