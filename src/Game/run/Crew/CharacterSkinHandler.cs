using Engine.Animation;
using HolidayEvent;

/// <summary>Dresses a figure shown in the interface in the player's outfit and hat, and again whenever they change.</summary>
public class CharacterSkinHandler : Component
{
    public Slot? hatSlot;
    public Slot? skinHatSlot;
    public Attachment? hatAttachment;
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

    static DataManagement.Inventory? Inventory =>
        Game.Controller.Instance is null ? null : DataManagement.DataManager.Instance.userData?.inventory;

    public void OnChange(DataManagement.Inventory inventory, DataManagement.Item selectedItem) => SetUp();

    /// <summary>The skin name of an outfit: the first outfit follows the holiday theme, the others are their own id.</summary>
    public static string SkinOf(string outfit, ThemeType holiday) => outfit != "outfit_0"
        ? outfit
        : (int)holiday switch
        {
            0 or 1 => "outfit_0_0",
            2 => "outfit_0_2",
            _ => "",
        };

    public void SetUp()
    {
        if (anim is not { IsSetUp: true } || Inventory is not { } inventory) return;
        var hat = inventory.GetCurrentWearable(0)?.id;
        var outfit = inventory.SelectedOutfit?.id ?? "outfit_0";
        var skin = SkinOf(outfit, HolidayEventHandler.Holiday);
        if (anim.Data?.FindSkin(skin) is not null) anim.SetSkin(skin);
        if (outfit == "outfit_0" && hat == "hat_0") return;
        skinHatSlot = anim.Skeleton.FindSlot("skin_hat");
        if (skinHatSlot is not null && hat is not null && anim.Skeleton.GetAttachment(skinHatSlot.Data.Index, hat) is not null)
            anim.Skeleton.SetAttachment("skin_hat", hat);
    }
}
