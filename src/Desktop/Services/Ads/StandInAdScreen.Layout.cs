using Engine.Rendering;
using Engine.Text;
using Engine.UI;

namespace Desktop.Services;

public sealed partial class StandInAdScreen
{
    /// <summary>Above every screen of the game.</summary>
    public const int SortOrder = 2000;

    static readonly Color Dim = new(0.1f, 0.06f, 0.13f, 0.82f);
    static readonly Color Gold = Color.Hex("#ffe680");

    /// <summary>Builds the screen on a node that outlives scene loads.</summary>
    public static StandInAdScreen Create()
    {
        var screen = new StandInAdScreen();
        var canvas = Ui.Canvas("Stand-in advertisements", SortOrder,
            Banner(screen),
            Full(screen));
        Node.DontDestroyOnLoad(canvas.Node);
        canvas.Node.AddComponent(screen);
        return screen;
    }

    // Nothing on the banner takes the pointer, so it covers no control.
    static Node Banner(StandInAdScreen screen)
    {
        // The label may take two lines in a longer language; it never drops below the smallest interface size.
        var plate = Ui.Image(Art("ui/panel_inner")).At(Anchor.Bottom, 0, 12).Sized(1000, 104).Add(
            Ui.Image(Art("ui/pill")).At(Anchor.Left, 12, 0).Sized(280, 84).Add(
                screen.bannerLabel = Wrapped(Ui.Label(StandInAd.Label, TextStyle.Default with { Size = 26 }, 26)).Stretch(16, 6, 16, 6)),
            screen.bannerTip = Wrapped(Ui.Label("", TextStyle.Default with { Size = 30, Align = TextAlign.Left }, 26)).Stretch(308, 6, 20, 6));
        foreach (var graphic in plate.Node.GetComponentsInChildren<Graphic>(true)) graphic.RaycastTarget = false;
        screen.banner = plate.Node;
        plate.Node.SetActive(false);
        return plate.Node;
    }

    static Node Full(StandInAdScreen screen)
    {
        var tipStyle = TextStyle.Default with { Size = 36 };
        var root = Ui.Node("Full screen",
            Ui.Blocker(),
            Ui.Fill(Dim),
            Ui.Image(Art("ui/panel")).At(Anchor.Center).Sized(1040, 740).Add(
                Ui.Image(Art("ui/panel_header")).At(Anchor.Top, 0, 44).Sized(760, 128).Add(
                    // The title sits on the ribbon's band, above its tails, as on the game's own dialogs.
                    screen.title = Ui.Label("", TextStyle.Default with { Size = 50 }, 30).Stretch(104, 46, 104, 14)),
                Ui.Image(Art("ui/pill")).At(Anchor.TopLeft, 40, -100).Sized(340, 64).Add(
                    screen.fullLabel = Ui.Label(StandInAd.Label, TextStyle.Default with { Size = 28 }, 26).Stretch(14, 6, 14, 6)),
                screen.badge = Ui.Image(Art("ui/badge_video")).At(Anchor.TopRight, -170, -44).Sized(76, 56).Node,
                Ui.Image(Art("title/logo_train")).At(Anchor.Center, 0, 70).Sized(458, 328),
                screen.tip = Wrapped(Ui.Label("", tipStyle, 26)).At(Anchor.Bottom, 0, 130).Sized(920, 110),
                screen.status = Ui.Label("", TextStyle.Default with { Size = 34, Color = Gold }, 26).At(Anchor.Bottom, 0, 50).Sized(920, 64),
                Ui.Button("Close", Art("ui/button_secondary"), screen.CloseCurrent,
                    Ui.Image(Art("ui/icon_close")).At(Anchor.Center, 0, 4).Sized(64, 64)).At(Anchor.TopRight, -36, -36).Sized(112, 112)));
        screen.full = root;
        root.SetActive(false);
        return root;
    }

    static Label Wrapped(Label label)
    {
        label.Wrap = true;
        return label;
    }

    /// <summary>The game's art at the address; none when the art is not registered, as in windowless tools.</summary>
    // The screens wait hidden until the game's art has baked, so they take the sprites without baking them now.
    internal static Sprite? Art(string address) => Engine.Assets.Art.Peek(address);
}
