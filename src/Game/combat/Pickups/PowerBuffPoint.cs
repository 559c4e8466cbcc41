using Engine.Animation;
using Engine.Physics;

/// <summary>A caged power item on the track, its look chosen by a type number from 100 up.</summary>
public sealed class PowerBuffPoint : BuffPoint
{
    /// <summary>The item in the cage; a skeleton takes the type's skin.</summary>
    public Engine.Rendering.Renderer? anim;
    public Node? cage;
    public WeaponBase[] weapons = [];
    public int type = 100;

    protected override void OnCollect(Collider other)
    {
        anim?.Node.SetActive(false);
        RaiseCollected();
        PickupPoint.LowerCage(Node, cage, anim?.Node).Forget();
    }

    public void SetType(int type)
    {
        this.type = type;
        if (anim is SkeletonAnimation { IsSetUp: true } skeleton) skeleton.SetSkin(type.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    public WeaponBase GetWeapon() => weapons[type - 100];
}
