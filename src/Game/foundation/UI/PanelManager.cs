namespace UI;

/// <summary>
/// One per scene, on the interface root: makes panels from templates by address, keeps the registered panels
/// and the back stack, and gives the back key to the top panel's <see cref="Panel.OnBack"/> each frame.
/// Panels made by address become children of the manager's object.
/// </summary>
public sealed partial class PanelManager : Component
{
    public delegate void OnPanelShow(Panel panel);

    /// <summary>The manager of the current scene; set when it starts, kept until the next one starts.</summary>
    public static PanelManager? Instance { get; private set; }

    /// <summary>Raised after every creation through <see cref="Create(string, Action{Panel, Node}?)"/>, once the opener has filled the panel.</summary>
    public static OnPanelShow? onPanelShow;

    /// <summary>The registered panels; a scene may list its own panels here in advance.</summary>
    public List<Panel?> panels = [];

    /// <summary>The back stack, the most recently shown panel on top.</summary>
    public Stack<Panel> stack = new();

    /// <summary>Whether the back key is handled.</summary>
    public bool canBack = true;

    static PanelManager() => Statics.OnReset(() =>
    {
        Instance = null;
        onPanelShow = null;
    });

    protected override void Start()
    {
        Instance = this;
        foreach (var panel in panels.ToArray()) panel?.PostInit();
        foreach (var child in Node.Children.ToArray())
        {
            if (child.GetComponent<Panel>() is not { } panel) continue;
            try
            {
                panel.PostInit();
                Register(panel);
            }
            catch (Exception e)
            {
                GameUtility.LogError(child.Name + " \n" + e);
            }
        }
    }

    public void Register(Panel panel)
    {
        if (!panels.Contains(panel)) panels.Add(panel);
    }

    public void DeRegister(Panel panel) => panels.Remove(panel);

    public void OnPanelShown(Panel panel)
    {
        if (!stack.Contains(panel)) stack.Push(panel);
    }

    public void OnPanelHidden(Panel panel)
    {
        if (stack.Count == 0 || stack.Peek() != panel) return;
        GameUtility.Log("HIDE :" + panel.Node.Name);
        stack.Pop();
    }

    /// <summary>Whether a panel that is not persistent is open; touches on the world wait while it is.</summary>
    public bool IsAnythingOpenned()
    {
        foreach (var panel in panels)
            if (panel is { isPersistant: false } && panel.Exists() && panel.Node.ActiveInHierarchy) return true;
        return false;
    }

    public Panel? GetPanel(int index) => panels[index];

    public void SetBack(bool v) => canBack = v;

    protected override void OnDestroy()
    {
        // Every override of the destroy hook tolerates repeated calls: Clear runs it too, and so does the engine.
        for (var i = 0; i < panels.Count; i++)
        {
            var panel = panels[i];
            panels[i] = null;
            if (panel is null) continue;
            panel.Clear();
            panel.RunDestroyHook();
        }
    }
}
