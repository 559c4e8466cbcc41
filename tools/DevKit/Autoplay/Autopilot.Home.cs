using Engine.UI;

namespace DevKit.Autoplay;

/// <summary>The home screen between runs: the way into the workshop, the stat upgrade cards, and Play.</summary>
public sealed partial class Autopilot
{
    MainMenuPanel? visit;
    readonly HashSet<UpgradeButton> cardsRefusedThisVisit = [];

    /// <summary>The stat card pressed last and the price it showed then; null when no press waits to be judged.</summary>
    (UpgradeButton Card, string? Price)? lastCardPress;
    bool workshopOpenedThisVisit;

    /// <summary>The workshop button as learnt from the tutorial's hint, by the name of its object.</summary>
    string? workshopButtonName;

    public int StatUpgrades { get; private set; }
    public int WorkshopVisits { get; private set; }

    bool AnswerHome(MainMenuPanel home)
    {
        if (visit != home)
        {
            visit = home;
            cardsRefusedThisVisit.Clear();
            lastCardPress = null;
            workshopOpenedThisVisit = false;
        }

        if (!Spends) return Press(ScreenReader.ButtonWithText(Content.Home.HomeTemplate.PlayKey));

        // The workshop first, while the coins reach something there; then the cards with what is left.
        if (!workshopOpenedThisVisit && WorthAWorkshopVisit() && WorkshopButton() is { } workshop && Press(workshop))
        {
            workshopOpenedThisVisit = true;
            WorkshopVisits++;
            return true;
        }

        // A paid card shows its next, higher price; a press that left the price as it was was turned down.
        if (lastCardPress is var (pressed, price))
        {
            lastCardPress = null;
            if (pressed.priceText?.Text == price) cardsRefusedThisVisit.Add(pressed);
            else
            {
                StatUpgrades++;
                Saw("stat upgrade");
            }
        }

        // The cards with what is left, always the cheapest, as long as the coins reach it.
        var card = ScreenReader.Pressables()
            .Select(b => (Button: b, Card: b.Node.GetComponentInParent<UpgradeButton>()))
            .Where(c => c.Card is { } u && !cardsRefusedThisVisit.Contains(u) && ScreenReader.Shown(u.coinBtn) && ScreenReader.Within(c.Button.Node, u.coinBtn!))
            .OrderBy(c => ScreenReader.Number(c.Card!.priceText?.Text) ?? int.MaxValue)
            .FirstOrDefault();
        if (card.Card is { } upgrade && Affordable(ScreenReader.Number(upgrade.priceText?.Text)) && Press(card.Button))
        {
            lastCardPress = (upgrade, upgrade.priceText?.Text);
            return true;
        }

        return Press(ScreenReader.ButtonWithText(Content.Home.HomeTemplate.PlayKey));
    }

    RectTransform? WorkshopButton()
    {
        if (ScreenReader.ButtonWithText(Content.Home.HomeTemplate.WorkshopKey) is { } button) return button;
        return workshopButtonName is null ? null : ScreenReader.ButtonNamed(workshopButtonName);
    }

    /// <summary>Whether the coins shown reach a price; an unreadable price or balance is worth a try.</summary>
    static bool Affordable(int? price) => price is not { } p || ScreenReader.Coins() is not { } coins || coins >= p;

    /// <summary>
    /// A player remembers the workshop's prices from the last visit: it is worth going there when the coins reach
    /// the cheapest of them, or when it has never been seen.
    /// </summary>
    bool WorthAWorkshopVisit() => cheapestWorkshopPrice is not { } price || ScreenReader.Coins() is not { } coins || coins >= price;
}
