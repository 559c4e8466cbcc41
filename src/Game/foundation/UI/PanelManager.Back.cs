namespace UI;

public sealed partial class PanelManager
{
    // Runs at any time scale: panels answer the back key while the game is frozen.
    protected override void Update()
    {
        // A service screen (a stand-in advertisement, the purchase sheet) answers the back key itself.
        if (!canBack || !Input.BackPressed || stack.Count == 0 || Providers.ServiceOverlay.HoldsBackKey) return;
        // Panels that ended under another one stay on the stack until a press clears them away here.
        while (stack.Count > 0 && IsGone(stack.Peek())) stack.Pop();
        if (stack.Count == 0) return;
        var top = stack.Peek();
        if (!top.isPersistant) stack.Pop();
        top.OnBack();
    }

    static bool IsGone(Panel panel) => !panel.Exists() || (!panel.Node.ActiveInHierarchy && !panel.isPersistant);
}
