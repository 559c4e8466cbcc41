using DataManagement;
using Engine.Rendering;
using Engine.UI;
using UI;
using UIHandler;
using Category = ItemData.Category;
using State = UIHandler.StateHandler.StatusState;

/// <summary>
/// The wearable shop: one page of outfits and one of head items, each item worn, owned, for coins, for
/// advertisements or from chests only. It is locked before the shop stage, and on the first visit from that stage on
/// a short tutorial gives the coins for one item and walks the player through buying it.
/// </summary>
public sealed partial class WearableShopPanel : Panel
{
    /// <summary>One page of the shop: the category it sells, its background and the state of its tab.</summary>
    public sealed class ShopComponents
    {
        public Category shopType;
        public Sprite? backGroundSprite;
        public StateHandler? shopButton;
    }

    /// <summary>The stored preference set once the shop tutorial is done.</summary>
    public const string ShopTutKey = "ShopTut";

    /// <summary>Coins the shop tutorial gives, and the price of its offer.</summary>
    public const int TutorialGift = 100;

    /// <summary>The wearable slot of the worn head item.</summary>
    public const int HeadSlot = 0;

    public Category shopType = Category.Hat;
    public Node? holder;
    public List<ItemShopButton> buttons = [];
    public bool isTutorialProcessing;
    public Node? shopTut, shopHandTut;
    public Node? emptyObj;
    public Node? lockObj;
    public ItemShopButton? tutShopButton;
    public Image? backGroundImg;
    public ShopComponents[] shopComponents = [];
    public Dictionary<Category, ShopComponents> shopComponentDict = [];
    public ItemShopButton? currentButton;
    /// <summary>The page bar when the shop is one of the home screen's pages; closing it then goes back home.</summary>
    public ControlBar? controlBar;
    public int homePage = 1;

    /// <summary>Whether this tutorial has given its coins; it gives them once however often the page is filled.</summary>
    bool tutorialGiftGiven;

    static UserData User => DataManager.Instance.userData;

    public override void PostInit() { }

    /// <summary>Each showing fills the shop afresh: a page whenever the bar shows it, a pop-up from its second showing on (its opener fills it the first time).</summary>
    protected override void OnEnable()
    {
        if (controlBar is null && shopComponentDict.Count == 0) return;
        if (Node.ActiveInHierarchy && DataManager.Instance?.userData.progressData is not null && Game.Controller.Instance is not null) SetUp();
    }

    /// <summary>Opens the shop on its current page.</summary>
    public void SetUp()
    {
        if (shopComponentDict.Count == 0)
        {
            buttons = [.. (holder ?? Node).GetComponentsInChildren<ItemShopButton>(includeInactive: true).Where(b => b != tutShopButton)];
            foreach (var page in shopComponents) shopComponentDict[page.shopType] = page;
        }
        var stage = User.progressData!.currentStage + 1;
        var tutorialLevel = Game.Controller.Instance.gameConfig.shopTutLevel;
        if (stage < tutorialLevel || Device.Preferences.HasKey(ShopTutKey))
        {
            isTutorialProcessing = false;
            lockObj?.SetActive(stage < tutorialLevel);
        }
        else
        {
            isTutorialProcessing = true;
            lockObj?.SetActive(false);
        }
        SetButton();
        if (!Node.ActiveSelf || controlBar is null) Show();
    }

    /// <summary>Shows a page and opens the shop on it.</summary>
    public void SetPage(Category category)
    {
        shopType = category;
        SetUp();
    }

    /// <summary>Bound to the page tabs.</summary>
    public void SetPage(int category)
    {
        shopType = (Category)category;
        SetButton();
    }

    /// <summary>Fills the page shown; a category the shop has no page for shows its first page.</summary>
    public void SetButton()
    {
        if (!shopComponentDict.ContainsKey(shopType) && shopComponents.Length > 0) shopType = shopComponents[0].shopType;
        if (shopComponentDict.TryGetValue(shopType, out var page) && backGroundImg is not null && page.backGroundSprite is not null)
            backGroundImg.Sprite = page.backGroundSprite;
        foreach (var tab in shopComponents) tab.shopButton?.SetState(tab.shopType == shopType ? State.Current : State.Lock);
        foreach (var button in buttons) button.SetActive(false);
        tutShopButton?.SetActive(false);

        var items = Game.Controller.Instance.itemData.items.Where(item => item.category == shopType).ToList();
        emptyObj?.SetActive(items.Count == 0);
        if (items.Count == 0) return;

        var inventory = User.inventory!;
        var worn = WornItem(inventory, shopType);
        currentButton = null;
        foreach (var item in items)
        {
            var button = GetShopButton();
            var owned = inventory.GetItem(item.id);
            var selected = worn is not null && worn == item.id;
            button.SetUp(OnSelect, item, owned.total == 0, selected, item.adRequire != 0 ? item.adRequire : item.coinRequire, item.adRequire != 0, item.chestOnly);
            if (selected) currentButton = button;
        }

        if (!isTutorialProcessing || items.Count < 2) return;
        if (!tutorialGiftGiven)
        {
            tutorialGiftGiven = true;
            inventory.Coin += TutorialGift;
        }
        shopHandTut?.SetActive(true);
        shopTut?.SetActive(true);
        tutShopButton?.SetUp(OnSelect, items[1], true, false, TutorialGift, false, false);
    }

    /// <summary>
    /// The id of the item worn on a page: the outfit on the outfit page, the head item on the head item page; the
    /// shop has no other pages, so nothing else is marked worn.
    /// </summary>
    public static string? WornItem(Inventory inventory, Category category) => category switch
    {
        Category.Outfit => inventory.SelectedOutfit?.id,
        Category.Item => inventory.GetCurrentWearable(HeadSlot)?.id,
        _ => null,
    };

    /// <summary>The first hidden item button, or a new one beside the first.</summary>
    public ItemShopButton GetShopButton()
    {
        foreach (var button in buttons)
            if (!button.Node.ActiveSelf) return button;
        var copy = buttons[0].Node.Clone(buttons[0].Node.Parent).GetComponent<ItemShopButton>()!;
        buttons.Add(copy);
        return copy;
    }

    /// <summary>The item of the pressed button is worn; the tutorial's offer ends the tutorial.</summary>
    public void OnSelect(ItemShopButton button)
    {
        currentButton?.SetSelected(false);
        currentButton = button;
        button.SetSelected(true);
        if (button == tutShopButton)
        {
            shopHandTut?.SetActive(false);
            shopTut?.SetActive(false);
            tutShopButton.SetActive(false);
            Device.Preferences.SetInt(ShopTutKey, 1);
            Device.Preferences.Save();
            isTutorialProcessing = false;
            Close();
        }
        var inventory = User.inventory!;
        var owned = inventory.GetItem(button.item.id ?? "");
        if (shopType == Category.Outfit) inventory.SelectedOutfit = owned;
        else if (shopType == Category.Item) inventory.SetWearable(HeadSlot, owned);
        DataManager.Instance.Save();
    }

    /// <summary>As a page of the home screen the shop gives way to the home page; on its own it closes.</summary>
    public override void Close()
    {
        if (controlBar is not null) controlBar.ChangePage(homePage);
        else base.Close();
    }
}
