using Engine.Rendering;

/// <summary>One entry of the gun collection; its id is also the key of the player's achievement record.</summary>
public class CollectionData
{
    public string? id;
    public string? icon;
    /// <summary>The claim reward in coins.</summary>
    public int coin;
    public ItemData.Category category;

    /// <summary>Loads the gun's card picture.</summary>
    public void GetIcon(Action<Sprite>? onLoaded) => SpriteLoad.Load("icon_gun/" + icon + ".png", onLoaded);
}
