using DataManagement;
using Engine.Audio;
using Engine.UI;
using UI;

namespace ChestReward;

/// <summary>
/// The chest room after a won run with three keys or more: nine closed chests, one hiding the main prize (an
/// item the player does not own yet, drawn by weight) and the others coins. Each lit key opens one chest;
/// when the keys run out while chests stay closed, an advertisement gives three more. The room can always be
/// left once no key is lit or no chest is closed.
/// </summary>
public sealed partial class RewardChestPanel : Panel
{
    /// <summary>The owned item whose total is the number of keys.</summary>
    public const string KeyId = "ChestKey";

    /// <summary>Keys an advertisement adds.</summary>
    public const int AdKeys = 3;

    public Image? bestPrizeIcon;
    public Label? bestPrizeTitle;
    public RewardSlot[] slots = [];
    public Node? keyObj;
    public Node? adObj;
    public Node? skipButton;
    public KeySlot[] keys = [];
    public int totalKey;
    public int totalChestRemain = 9;
    public Item? keyItem;
    /// <summary>The drawn main prize; null when the player owns every prize and the best chest holds coins.</summary>
    public RewardData? mainPrize;
    public AudioClip? themeSFX, introSFX;

    static UserData User => DataManager.Instance.userData;

    static GameConfig Config => Game.Controller.Instance.gameConfig;

    public void SetUp()
    {
        skipButton?.SetActive(false);
        // The room has its own tune; the home screen puts its theme back after the reload.
        Sound.Controller.Instance?.PlayMusic(themeSFX, 0.25f);
        InterfaceSound.PlayOneShot(introSFX, 1f);
        totalChestRemain = slots.Length;
        InitChest();
        SetUpKey();
        Show();
    }

    /// <summary>Draws the main prize, hides it in one chest and fills the others with coins.</summary>
    public void InitChest()
    {
        var data = Config.chestRewardData ?? new GameConfig.ChestRewardData();
        mainPrize = DrawMainPrize(data, User.inventory!, User.progressData!, DataManager.Instance.Save);
        var prizeChest = Rng.Shared.Range(0, slots.Length);
        var catalogue = Game.Controller.Instance.itemData;
        var coin = catalogue.GetItem(RewardHandler.CoinId);
        for (var i = 0; i < slots.Length; i++)
        {
            RewardPackage package;
            if (i == prizeChest)
            {
                package = PrizePackage(data, mainPrize, catalogue);
                if (bestPrizeTitle is not null) bestPrizeTitle.Text = ItemData.ItemTitles.Of(mainPrize?.title ?? package.item.title, bestPrizeTitle);
                package.item.GetIcon(sprite =>
                {
                    if (bestPrizeIcon.Exists()) bestPrizeIcon!.Sprite = sprite;
                });
            }
            else package = new RewardPackage(coin, CoinChest(data));
            slots[i].SetUp(this, package);
        }
    }

    /// <summary>Lights as many key marks as there are owned keys, and shows the keys rather than the offers.</summary>
    public void SetUpKey()
    {
        keyItem = User.inventory!.GetItem(KeyId);
        totalKey = Math.Min(keys.Length, keyItem.total);
        keyObj?.SetActive(true);
        adObj?.SetActive(false);
        skipButton?.SetActive(false);
        for (var i = 0; i < keys.Length; i++)
        {
            if (i < totalKey) keys[i].SetUp();
            else keys[i].Dim();
        }
        ShowWayOut();
    }

    public bool CanOpen() => totalKey > 0;

    /// <summary>Grants an opened chest and uses a key; an outfit won is worn at once and announced.</summary>
    public void OnSelect(RewardSlot slot, RewardPackage rewardPackage)
    {
        if (totalKey <= 0) return;
        RewardHandler.ApplyReward(rewardPackage);
        var id = rewardPackage.item.id;
        if (mainPrize is not null && id == mainPrize.itemId
            && Game.Controller.Instance.itemData.GetItem(id).category == ItemData.Category.Outfit)
        {
            User.inventory!.SelectedOutfit = User.inventory.GetItem(id);
            var category = rewardPackage.item.category;
            if (Registry.Contains(PanelManager.AddressOf(typeof(SkinUnlockPanel))))
                PanelManager.Create<SkinUnlockPanel>(panel => panel.SetUp(id, category));
        }
        totalKey--;
        keys[totalKey].OnOpen();
        keyItem!.total--;
        totalChestRemain--;
        DataManager.Instance.Save();
        ShowWayOut();
    }

    /// <summary>Three more keys for a rewarded advertisement.</summary>
    public void WatchAd()
    {
        AD.Controller.Instance.ShowRewardedAd("ChestKey", rewarded =>
        {
            if (!rewarded || !Node.Exists()) return;
            User.inventory!.GetItem(KeyId).total += AdKeys;
            DataManager.Instance.Save();
            SetUpKey();
        });
    }

    /// <summary>Leaves the room; the keys not spent stay owned.</summary>
    public void Skip()
    {
        if (skipButton is { ActiveSelf: false }) return;
        Close();
    }

    public override void OnBack() => Skip();

    public override void PostInit() { }

    /// <summary>
    /// Without a lit key, closed chests bring the offer of keys and the way out; once every chest is open the way
    /// out shows whatever keys are left, so the room never holds a player who cannot open anything.
    /// </summary>
    void ShowWayOut()
    {
        if (totalChestRemain <= 0)
        {
            adObj?.SetActive(false);
            skipButton?.SetActive(true);
            return;
        }
        if (totalKey > 0) return;
        adObj?.SetActive(true);
        keyObj?.SetActive(false);
        skipButton?.SetActive(true);
    }
}
