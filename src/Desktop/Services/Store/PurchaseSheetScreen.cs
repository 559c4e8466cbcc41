using Engine.Text;
using Engine.UI;
using Providers;

namespace Desktop.Services;

/// <summary>
/// The local store's confirm-or-cancel sheet: the product, its price and the notice that nothing is charged,
/// over the dimmed game. The back key cancels. It answers each request exactly once.
/// </summary>
public sealed class PurchaseSheetScreen : Component, IPurchaseSheet
{
    /// <summary>Above the game's screens, below the stand-in advertisements.</summary>
    public const int SortOrder = 1990;

    static readonly Color Dim = new(0.1f, 0.06f, 0.13f, 0.75f);
    static readonly Color Gold = Color.Hex("#ffe680");

    Node sheet = null!;
    Label title = null!, description = null!, price = null!, notice = null!, cancel = null!, buy = null!;
    Action<bool>? pending;

    public bool IsOpen => pending is not null;

    /// <summary>Builds the sheet on a node that outlives scene loads.</summary>
    public static PurchaseSheetScreen Create()
    {
        var screen = new PurchaseSheetScreen();
        var art = StandInAdScreen.Art;
        var canvas = Ui.Canvas("Purchase sheet", SortOrder,
            screen.sheet = Ui.Node("Sheet",
                Ui.Blocker(),
                Ui.Fill(Dim),
                Ui.Image(art("ui/panel")).At(Anchor.Center).Sized(1040, 700).Add(
                    Ui.Image(art("ui/panel_header")).At(Anchor.Top, 0, 44).Sized(760, 128).Add(
                        screen.title = Ui.Label("", TextStyle.Default with { Size = 48 }, 28).Stretch(104, 46, 104, 14)),
                    screen.description = Wrap(Ui.Label("", TextStyle.Default with { Size = 32 }, 26)).At(Anchor.Top, 0, -130).Sized(900, 130),
                    screen.price = Ui.Label("", TextStyle.Default with { Size = 64, Color = Gold }).At(Anchor.Center, 0, 10).Sized(700, 90),
                    screen.notice = Wrap(Ui.Label("", TextStyle.Default with { Size = 28 }, 26)).At(Anchor.Bottom, 0, 190).Sized(900, 100),
                    Ui.Row(40,
                        Ui.Button("Cancel", art("ui/button_secondary"), screen.Cancel,
                            screen.cancel = Ui.Label("Cancel", TextStyle.Default with { Size = 40 }, 26).Stretch(20, 16, 20, 8)).Sized(320, 120),
                        Ui.Button("Confirm", art("ui/button_primary"), screen.Confirm,
                            screen.buy = Ui.Label("Buy", TextStyle.Default with { Size = 40 }, 26).Stretch(20, 16, 20, 8)).Sized(320, 120))
                    .At(Anchor.Bottom, 0, 40).Sized(680, 120))));
        Node.DontDestroyOnLoad(canvas.Node);
        canvas.Node.AddComponent(screen);
        screen.sheet.SetActive(false);
        return screen;
    }

    public void Ask(PurchaseSheetRequest request, Action<bool> answer)
    {
        // One sheet at a time; a second request while one is open is declined at once.
        if (pending is not null)
        {
            answer(false);
            return;
        }
        pending = answer;
        // The store's own texts are in English; the product's keys give them in the player's language.
        ServiceTexts.Show(title, $"Store/{request.ProductId}/Title", request.Title);
        ServiceTexts.Show(description, $"Store/{request.ProductId}/Description", request.Description);
        price.Text = request.Price;
        ServiceTexts.Show(notice, "Store/Notice", request.Notice);
        ServiceTexts.Show(cancel, "Store/Cancel", "Cancel");
        ServiceTexts.Show(buy, "Store/Buy", "Buy");
        sheet.SetActive(true);
        ServiceOverlay.Opened();
    }

    public void Confirm() => Answer(true);

    public void Cancel() => Answer(false);

    protected override void Update()
    {
        if (pending is not null && Input.BackPressed) Cancel();
    }

    void Answer(bool confirmed)
    {
        if (pending is not { } answer) return;
        pending = null;
        sheet.SetActive(false);
        ServiceOverlay.Closed();
        answer(confirmed);
    }

    static Label Wrap(Label label)
    {
        label.Wrap = true;
        return label;
    }
}
