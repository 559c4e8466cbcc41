/*
 * Keeps an interface figure dressed from the inventory by calling SetUp on enabling and on each
 * outfit change, with the subscription dropped on disabling and destruction.
 */
using Engine.Animation;

/// <summary>Dresses a figure shown in the interface in the player's outfit and hat, and again whenever they change.</summary>
public class CharacterSkinHandler : Component
{
    public SkeletonAnimation? anim;

    protected override void OnEnable()
    {
        anim ??= Node.GetComponent<SkeletonAnimation>();
        if (Inventory is { } inventory)
        {
            inventory.onChangeOutfit -= OnChange;
            inventory.onChangeOutfit += OnChange;
        }
        SetUp();
    }

    protected override void OnDisable()
    {
        if (Inventory is { } inventory) inventory.onChangeOutfit -= OnChange;
    }

    protected override void OnDestroy() => OnDisable();

    /// <summary>
    /// Null while the game controller or user data is missing; the figure then keeps its look and
    /// nothing is subscribed.
    /// </summary>
    static DataManagement.Inventory? Inventory =>
        Game.Controller.Instance is null ? null : DataManagement.DataManager.Instance.userData?.inventory;

    public void OnChange(DataManagement.Inventory inventory, DataManagement.Item selectedItem) => SetUp();

    public void SetUp()
    {
        if (anim is not null && Inventory is { } inventory) WearableLook.Dress(anim, inventory);
    }
}
