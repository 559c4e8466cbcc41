using Providers;
using UI;

/// <summary>
/// The busy overlay shown while a rewarded advertisement or a purchase runs: one live instance, faded in and out
/// by the <see cref="PanelFadeAnimation"/> its template must carry, and released when it closes. The services
/// reach it through <see cref="WaitingPanelProvider"/>.
/// </summary>
public class WaitingPanel : Panel, IWaitingPanel
{
    public const string Address = "WaitingPanel";

    public static Node? op;
    public static WaitingPanel? Instance;

    static WaitingPanel() => Statics.OnReset(() => (op, Instance) = (null, null));

    /// <summary>Hands over the open overlay at once, or makes one under the panel manager first.</summary>
    public static void Create(Action<WaitingPanel>? onDone)
    {
        if (Instance.Exists())
        {
            onDone?.Invoke(Instance!);
            return;
        }
        Load().Forget();

        async Task Load()
        {
            var panel = await SharedPopup.Load<WaitingPanel>(Address);
            op = panel.Node;
            Instance = panel;
            panel.PostInit();
            onDone?.Invoke(panel);
        }
    }

    public void SetUp() => Show();

    public override void PostInit() => Instance = this;

    /// <summary>Always the fade-out, then the end.</summary>
    public override void Hide() => GetComponent<PanelFadeAnimation>()!.Close(Deactive);

    protected override void OnDisable() => SharedPopup.Release(ref op, ref Instance);

    bool IWaitingPanel.Exists => this.Exists();

    bool IWaitingPanel.IsActive => this.Exists() && Node.ActiveInHierarchy;

    /// <summary>Switched off at once, as an advertisement that closes does; that releases it.</summary>
    void IWaitingPanel.Deactivate() => Node.SetActive(false);
}
