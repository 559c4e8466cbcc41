using Content.Kit;
using Engine.UI;
using UI;
using UIHandler;
using static Content.Kit.Widgets;
using Button = Content.Kit.Widgets.Button;
using Category = ItemData.Category;

namespace Content.Home;

/// <summary>
/// The wearable shop as the first page of the home screen: the Outfit and Item tabs over a grid of item cards,
/// the lock before the shop's stage, and the shop tutorial's offer with its hand.
/// </summary>
public static class ShopTemplate
{
    public const string OutfitKey = "Shop/Outfit", ItemKey = "Shop/Item", EmptyKey = "Shop/Empty", LockedKey = "Shop/Locked",
        TutorialKey = "Shop/Tutorial", WearKey = "Shop/Wear", InUseKey = "Shop/InUse", ChestKey = "Shop/ChestOnly";

    /// <summary>Cards of the grid: two rows of five, more than a page's items.</summary>
    public const int Columns = 5, Rows = 2;

    // Cards as wide as five fit on the inner plate, so the items' names have room in longer languages.
    const float CardWidth = 240, CardHeight = 250, Spacing = 16;

    /// <summary>Where the grid begins under the plate's top edge, below the tabs.</summary>
    const float GridTop = 226;

    static readonly Template card = new(nameof(ItemShopButton), Card);

    /// <summary>The shop on its own, over the dimmed screen, for the screens that open it by address.</summary>
    public static void Register() => Registry.Template(nameof(WearableShopPanel), Standalone);

    /// <summary>The shop page, shown and hidden by the page bar.</summary>
    public static Node Page()
    {
        var shop = new WearableShopPanel { isPersistant = true, shopType = Category.Outfit };
        var page = Ui.Node(nameof(WearableShopPanel), Plate(shop)).Stretch();
        // The page opens when the bar shows it; its panel must not fill itself while it is being built.
        page.SetActive(false);
        page.AddComponent(shop);
        return page;
    }

    static Node Standalone()
    {
        var shop = new WearableShopPanel { shopType = Category.Outfit };
        var plate = Plate(shop);
        plate.Add(IconButton("icon_close", shop.Close, ButtonStyle.Danger, 96).At(Anchor.TopRight, 30, 30));
        var root = Ui.Node(nameof(WearableShopPanel), Ui.Fill(Dim), plate).Stretch();
        root.AddComponent(new PanelFadeAnimation());
        root.AddComponent(shop);
        return root;
    }

    /// <summary>The shop's plate: the tabs, the grid of cards, the empty and locked looks and the tutorial's offer.</summary>
    static Node Plate(WearableShopPanel shop)
    {
        var grid = Ui.Grid(new Vector2(CardWidth, CardHeight), Columns, new Vector2(Spacing, Spacing));
        for (var i = 0; i < Columns * Rows; i++) card.Instantiate(grid.Node).SetActive(false);
        var gridWidth = Columns * CardWidth + (Columns - 1) * Spacing;
        var gridHeight = Rows * CardHeight + (Rows - 1) * Spacing;
        grid.Node.At(Anchor.Top, 0, -GridTop).Sized(gridWidth, gridHeight);
        shop.holder = grid.Node;

        shop.backGroundImg = Ui.Image(Sprite("panel_inner")).Stretch(40, 40, 40, 150);
        shop.backGroundImg.RaycastTarget = false;
        var outfits = Button.Secondary(OutfitKey, () => shop.SetPage((int)Category.Outfit), "icon_shop", width: 330);
        var items = Button.Secondary(ItemKey, () => shop.SetPage((int)Category.Item), "icon_star", width: 330);
        var tabs = Ui.Row(30, outfits, items);
        tabs.Node.At(Anchor.Top, 0, -84).Sized(2 * 330 + 30, ButtonHeight);
        shop.shopComponents =
        [
            new() { shopType = Category.Outfit, backGroundSprite = Sprite("panel_inner"), shopButton = outfits.Node.GetComponentInChildren<ImageStateHandler>() },
            new() { shopType = Category.Item, backGroundSprite = Sprite("panel_inner"), shopButton = items.Node.GetComponentInChildren<ImageStateHandler>() },
        ];

        shop.emptyObj = Label(EmptyKey, 900, 90, 46).At(Anchor.Center, 0, -60).Node;
        shop.emptyObj.SetActive(false);

        // The tutorial's offer lies over the grid's second card, where the page's second item is.
        var tutorial = card.Instantiate();
        tutorial.At(Anchor.Top, -gridWidth / 2 + CardWidth * 1.5f + Spacing, -GridTop);
        tutorial.SetActive(false);
        shop.tutShopButton = tutorial.GetComponent<ItemShopButton>();
        var hand = Icon("run_hand", 150);
        hand.RaycastTarget = false;
        shop.shopHandTut = hand.Node.At(Anchor.Top, tutorial.Rect().AnchoredPosition.X + 110, -GridTop - 200);
        shop.shopHandTut.AddComponent(new Scenes.Bob { height = 14, period = 0.9f });
        shop.shopHandTut.SetActive(false);
        shop.shopTut = Ui.Image(Sprite("pill"), Label(TutorialKey, 760, 60, 38).Stretch(20, 4, 20, 4)).At(Anchor.Top, 0, 30).Sized(820, 70).Node;
        shop.shopTut.SetActive(false);

        shop.lockObj = Ui.Fill(Dim,
            Icon("icon_lock", 150).At(Anchor.Center, 0, 60),
            Label(LockedKey, 1000, 90, 46).At(Anchor.Center, 0, -70)).Stretch(40, 40, 40, 40).Node;
        shop.lockObj.SetActive(false);

        var plate = Ui.Image(Sprite("panel"), shop.backGroundImg, tabs, grid, shop.emptyObj, tutorial, shop.shopHandTut, shop.shopTut, shop.lockObj)
            .At(Anchor.Center, 70, -70).Sized(1400, 800);
        return plate.Node;
    }

    /// <summary>One item card: its icon and title, and the marks of worn, owned, for coins, for advertisements and chest-only.</summary>
    static Node Card()
    {
        var button = new ItemShopButton();
        button.iconImg = Ui.Image(null, ImageType.Simple).At(Anchor.Top, 0, -24).Sized(130, 130);
        button.iconImg.PreserveAspect = true;
        button.iconImg.RaycastTarget = false;
        button.titleText = HomeWidgets.Text(28, CardWidth - 12, 40).At(Anchor.Top, 0, -154);
        button.priceText = HomeWidgets.Text(36, 120, 46).At(Anchor.Bottom, 28, 14);
        button.coinObj = Icon("icon_coin", 50).At(Anchor.Bottom, -56, 12).Node;
        button.adObj = Ui.Image(Sprite("badge_video")).At(Anchor.Bottom, -56, 14).Sized(62, 46).Node;
        button.chestObj = Ui.Node("Chest", Icon("icon_chest", 54).At(Anchor.Left, 8, 0), Label(ChestKey, 130, 44, 28).At(Anchor.Right, -4, 0))
            .At(Anchor.Bottom, 0, 12).Sized(200, 50);
        button.selectObj = Label(WearKey, 200, 46, 34).At(Anchor.Bottom, 0, 14).Node;
        button.inUseObj = Ui.Node("InUse", Icon("icon_check", 58).At(Anchor.TopRight, -8, -8), Label(InUseKey, 200, 46, 34).At(Anchor.Bottom, 0, 14)).Stretch();
        var face = Ui.Image(Sprite("home/daily_card"), button.iconImg, button.titleText, button.priceText, button.coinObj, button.adObj,
            button.chestObj, button.selectObj, button.inUseObj).Sized(CardWidth, CardHeight);
        button.buttonState = face.Node.AddComponent(new ImageStateHandler
        {
            image = face,
            colors = [Color.Hex("#c9bcd6"), Color.White, Color.Hex("#bff0a8"), Color.Hex("#bff0a8")],
        });
        HomeWidgets.Tap(face.Node, button.OnSelect);
        face.Node.Name = nameof(ItemShopButton);
        face.Node.AddComponent(button);
        return face.Node;
    }
}
