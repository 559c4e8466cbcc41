using Engine.Rendering;

/// <summary>The gun a crew figure holds: the sprite of the gun its weapon copy names.</summary>
public class WeaponHandler : Component
{
    public Character? character;
    public SpriteRenderer? weaponSR;

    public void SetUp(Character character)
    {
        this.character = character;
        weaponSR?.Node.SetActive(false);
        var gunId = character.weaponInstance?.Name;
        if (string.IsNullOrEmpty(gunId)) return;
        Game.Controller.Instance.gunDictionary.GetItem(gunId).GetGunTexture(ShowGun);
    }

    void ShowGun(Sprite sprite)
    {
        if (!weaponSR.Exists()) return;
        weaponSR!.Sprite = sprite;
        weaponSR.Node.SetActive(true);
    }

    public void SetActive(bool active) => weaponSR?.Node.SetActive(active);
}
