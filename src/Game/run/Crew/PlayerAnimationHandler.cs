using System.Text;

/// <summary>A crew figure's animations, chosen by the number of the weapon it holds.</summary>
public class PlayerAnimationHandler : AnimationHandler
{
    /// <summary>Shooting animations start at most this often.</summary>
    const float ShootInterval = 0.3f;

    /// <summary>The figure wears the player's outfit and head item (the gunner), and changes with them.</summary>
    public bool wearsPlayerLook;
    public float shootTime = float.NegativeInfinity;
    public StringBuilder builder = new();
    public static string zero = "0";

    protected override void OnEnable()
    {
        base.OnEnable();
        if (Inventory is { } inventory)
        {
            inventory.onChangeOutfit -= OnChange;
            inventory.onChangeOutfit += OnChange;
        }
    }

    protected override void Release()
    {
        base.Release();
        if (Inventory is { } inventory) inventory.onChangeOutfit -= OnChange;
    }

    static DataManagement.Inventory? Inventory =>
        Game.Controller.Instance is null ? null : DataManagement.DataManager.Instance.userData?.inventory;

    public override void SetUp(Character character) => base.SetUp(character);

    public void OnChange(DataManagement.Inventory inventory, DataManagement.Item selectedItem)
    {
        if (character is not null) SetUp(character);
        if (wearsPlayerLook && anim is not null) WearableLook.Dress(anim, inventory);
    }

    /// <summary>Dresses the figure in what the player wears, now and whenever it changes.</summary>
    public void WearPlayerLook()
    {
        wearsPlayerLook = true;
        if (anim is not null && Inventory is { } inventory) WearableLook.Dress(anim, inventory);
    }

    public override void SetLand() { }

    public override void SetLandIdle() { }

    public override void SetRun() { }

    public override void SetJump() { }

    public override void SetJumpDown() { }

    public override void SetDead() { }

    public override void SetGetHit() { }

    public override void SetIdle()
    {
        if (anim is null || character is null || character.isDead) return;
        var weapon = character.weaponInstance;
        Loop(weapon is null ? "idle_without_gun" : $"idle/{weapon.id}");
    }

    public override void SetShoot()
    {
        if (anim is null || character is null || character.isDead) return;
        var now = (float)Clock.Time;
        if (now - shootTime < ShootInterval) return;
        shootTime = now;
        var (attack, idle) = ShootNames(character.weaponInstance);
        if (!Has(attack) || !Has(idle)) return;
        anim.Skeleton.SetToSetupPose();
        anim.State.Play(0, attack, false);
        anim.State.PlayNext(0, idle, true, 0);
    }

    // The names for the weapon id last fired, kept: a gunner fires the same weapon shot after shot.
    int namesId = int.MinValue;
    (string Attack, string Idle) shootNames;

    (string Attack, string Idle) ShootNames(WeaponBase? weapon)
    {
        if (weapon is null) return ("attack/big_gun", "idle/big_gun");
        if (weapon.id == namesId) return shootNames;
        var id = weapon.id.ToString(System.Globalization.CultureInfo.InvariantCulture);
        namesId = weapon.id;
        shootNames = ($"attack/{id}", $"idle/{id}");
        return shootNames;
    }

    /// <summary>The id padded with zeros to three digits.</summary>
    public string GetId(int id)
    {
        builder.Clear();
        var text = id.ToString(System.Globalization.CultureInfo.InvariantCulture);
        for (var i = text.Length; i < 3; i++) builder.Append(zero);
        return builder.Append(text).ToString();
    }

    void Loop(string animation)
    {
        if (Has(animation)) anim!.State.Play(0, animation, true);
    }
}
