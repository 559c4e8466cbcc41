using System.Text.Json.Serialization;

namespace DataManagement;

/// <summary>
/// The player's currencies and belongings: the guns, train and outfit in use, owned items and guns waiting
/// for the merge table.
/// </summary>
public partial class Inventory
{
    public delegate void OnUpdate(Inventory inventory);
    public delegate void OnChangeWeapon(Inventory inventory, Item selectedItem, MergeCore.Category weaponType, int index);
    public delegate void OnChangeTrain(Inventory inventory, Item selectedItem);
    public delegate void OnChangeSkin(Inventory inventory, Item selectedItem);

    /// <summary>Coins or cash changed, or an item was added.</summary>
    public event OnUpdate? onUpdate;
    /// <summary>A gun was put on the train.</summary>
    public event OnChangeWeapon? onChangeWeapon;
    public event OnChangeTrain? onChangeTrain;
    /// <summary>The outfit or a wearable changed.</summary>
    public event OnChangeSkin? onChangeOutfit;

    public const int SupportSlots = 10;

    public int coin;
    public int cash;
    Item? selectedMainGun;
    Item? selectedTrain;
    Item? selectedOutfit;
    /// <summary>Support guns by seat 0 to 9; null for an empty seat.</summary>
    public Item?[] supportGuns = new Item?[SupportSlots];
    /// <summary>Worn wearables by slot; slot 0 holds the hat.</summary>
    [JsonPropertyName("currentwearable")] public Dictionary<int, Item> inUseWearableItems = [];
    /// <summary>Owned items by id.</summary>
    [JsonPropertyName("itemlist")] public Dictionary<string, Item> userItems = [];
    /// <summary>Guns waiting to be placed on the merge table, oldest first.</summary>
    public List<Item> supplies = [];

    public int Coin
    {
        get => coin;
        set
        {
            coin = value;
            onUpdate?.Invoke(this);
        }
    }

    public int Cash
    {
        get => cash;
        set
        {
            cash = value;
            onUpdate?.Invoke(this);
        }
    }

    /// <summary>The main gun; not one of the owned items.</summary>
    public Item? SelectedMainGun
    {
        get => selectedMainGun;
        set
        {
            selectedMainGun = value;
            onChangeWeapon?.Invoke(this, value!, MergeCore.Category.MachineGun, 0);
        }
    }

    public Item? SelectedTrain
    {
        get => selectedTrain;
        set
        {
            selectedTrain = value;
            onChangeTrain?.Invoke(this, value!);
        }
    }

    public Item? SelectedOutfit
    {
        get => selectedOutfit;
        set
        {
            selectedOutfit = value;
            onChangeOutfit?.Invoke(this, value!);
        }
    }
}
