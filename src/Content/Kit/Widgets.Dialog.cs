using Engine.Animation;
using Engine.Text;
using Engine.UI;
using UI;

namespace Content.Kit;

public static partial class Widgets
{
    /// <summary>The dimmer behind a dialog.</summary>
    public static readonly Color Dim = TextStyle.Ink.WithAlpha(0.62f);

    /// <summary>
    /// A pop-up: a dimmed backdrop that blocks what is behind it, the panel frame sized to its rows, the ribbon with
    /// the title over its top edge, and the rows one under another at the frame's width. It pops in on real time
    /// when switched on, and the "Close" trigger shrinks and fades it out and then ends the panel, so it works
    /// while the game is frozen. The panel is made here; the rows bind its references and actions.
    /// </summary>
    public static Node Dialog<T>(string titleKey, Func<T, UiChild[]> rows, float width = 900, bool closeButton = false)
        where T : Panel, new()
    {
        var panel = new T();
        var header = Ui.Node("Header",
            Ui.Image(Sprite("panel_header"),
                Title(titleKey).Stretch(104, 46, 104, 14))
            .At(Anchor.Top, 0, 86).Sized(Math.Min(width - 60, 660), 128)).Height(56);
        var window = Ui.Image(Sprite("panel"), [header, .. rows(panel)]).At(Anchor.Center, 0, -20).Width(width);
        window.Node.AddComponent(new VerticalLayout
        {
            Padding = new Padding(64, 76, 64, 24),
            Spacing = 30,
            StretchChildren = true,
            ChildAlignment = Anchor.Top,
        });
        window.Fit(width: false, height: true);
        // The header is the first row; what hangs off the frame's top edge hangs off it, out of the rows' way.
        if (closeButton) header.Add(IconButton("icon_close", panel.Close, ButtonStyle.Danger, 96).At(Anchor.TopRight, 100, 58));

        var root = Ui.Node(typeof(T).Name, Ui.Fill(Dim), window);
        var fade = root.AddComponent(new CanvasGroup());
        panel.ani = PanelAnimator.Add(root, fade, panel.Deactive, window.Node);
        root.AddComponent(panel);
        return root;
    }
}
