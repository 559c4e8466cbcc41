/*
 * Runs a pick-up whose reward and visuals travel separately. SetUp arms the point and can be
 * called again to reuse it; OnTriggerEnter accepts one crew figure and starts Collect, which
 * launches the orb and then the point's own flight. The health comes with the orb's callback,
 * while the sound, onBuffCollected and the clearing of icon and number follow the point's flight.
 * Collect leaves the node active; OnVisible hides it once the camera has passed.
 */
using Engine.Audio;
using Engine.Particles;
using Engine.Physics;
using Engine.Rendering;
using Engine.Text;

/// <summary>
/// A gun icon with a number on the track: the crew figure that drives into it gains that many health points,
/// carried by a number orb, while the point flies to it. The train itself never takes one.
/// </summary>
public sealed class GunBuffPoint : Component, IOnVisible, ITriggerListener
{
    public delegate void OnBuffCollected(GunBuffPoint point);

    /// <summary>Object-spawner index of the number orb.</summary>
    public const int PointOrbTemplate = 1;

    public static OnBuffCollected? onBuffCollected;

    public bool isTriggered;
    public WeaponBase? weapon;
    public ParticleSystem? glowPs;
    public SpriteRenderer? icon;
    public WorldText? pointText;
    public int point;
    public AudioClip? collectSFX;

    static GunBuffPoint() => Statics.OnReset(() => onBuffCollected = null);

    public void SetUp(WeaponBase weapon, Vector3 pos, int point)
    {
        this.point = point;
        if (icon is not null)
        {
            icon.Sprite = weapon.iconSprite;
            icon.Node.SetActive(true);
        }
        isTriggered = false;
        this.weapon = weapon;
        Node.Position = pos;
        Node.SetActive(true);
        if (pointText is not null) pointText.Text = point.ToString(System.Globalization.CultureInfo.InvariantCulture);
        glowPs?.Play();
    }

    protected override void OnDisable() => weapon = null;

    protected override void OnDestroy() => weapon = null;

    public void OnVisible(bool isVisible) => PickupPoint.HideWhenPassed(Node, isVisible);

    public void OnTriggerEnter(Collider other)
    {
        if (isTriggered || other.Tag != GameUtility.PLAYER_TAG) return;
        // Checked before isTriggered is set, so contact with the train leaves the point open for a
        // figure.
        if (other.Node.GetComponentInParent<Character>() is not PlayerController figure) return;
        isTriggered = true;
        Collect(figure).Forget();
    }

    public void OnTriggerExit(Collider other) { }

    async Task Collect(PlayerController figure)
    {
        // Copied because SetUp can give the point a new number while the orb is still under way.
        var amount = point;
        var from = pointText?.Node ?? Node;
        ObjectSpawner.Instance?.Get(PointOrbTemplate, orb =>
        {
            if (orb.GetComponent<PointOrb>() is not { } flying) return;
            flying.SetUp(from, figure.pointViewTransform ?? figure.GetMidTransform(), 7, amount, _ =>
            {
                // The figure may be destroyed before the orb calls back; the points are then
                // dropped.
                if (figure.Exists()) figure.AddPoint(amount);
            });
        });
        await PickupPoint.FlyTo(Node, figure);
        PickupPoint.Play(collectSFX);
        onBuffCollected?.Invoke(this);
        glowPs?.Stop();
        icon?.Node.SetActive(false);
        if (pointText is not null) pointText.Text = "";
    }
}
