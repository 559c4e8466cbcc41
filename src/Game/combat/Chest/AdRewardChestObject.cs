using Effect;
using Engine.Audio;
using Engine.Physics;
using TimeHandler;
using UI;

/// <summary>
/// The chest a downed drone drops: thrown up, it breaks on the ground, slows the game and opens the chest offer;
/// a real second later the game stands still while the player decides.
/// </summary>
public sealed class AdRewardChestObject : Component, ITriggerListener
{
    const int BreakEffect = 12;
    const float BulletTimeRatio = 17;
    public const string GroundTag = "Ground";

    public bool isBroken;
    public AudioClip? collectSFX, breakSFX;
    public int coin;
    public float force = 2;

    public void SetUp(int coin, Vector3 pos)
    {
        this.coin = coin;
        isBroken = false;
        Node.Position = pos;
        Node.SetActive(true);
        if (Node.GetComponent<Rigidbody>() is { } body)
        {
            body.Velocity = Vector2.Zero;
            body.AddForce(new Vector2(0, force), ForceMode.Impulse);
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!isBroken && other.Tag == GroundTag) Break().Forget();
    }

    public void OnTriggerExit(Collider other) { }

    public async Task Break()
    {
        Sound.Controller.Instance?.PlayOneShot(breakSFX, 1);
        var at = Node.Position;
        Node.SetActive(false);
        isBroken = true;
        EffectSpawner.Instance?.Get(BreakEffect, e => e.Active(new Vector3(at.X, 0, at.Z)));
        await Wait.Delay(500);
        Sound.Controller.Instance?.PlayOneShot(collectSFX, 1);
        TimeControl.SetBulletTime(BulletTimeRatio);
        var offer = await PanelManager.CreateAsync<AdChestRewardPanel>();
        offer.SetUp(coin);
        await Wait.RealDelay(1000);
        await FreezeWhileOpen(offer);
    }

    /// <summary>
    /// The game stands still only while the offer is still open: one closed within the second must not leave
    /// the run frozen. A video playing meanwhile keeps its own hold on time; the freeze waits for it to end.
    /// </summary>
    public static async Task FreezeWhileOpen(Panel offer)
    {
        await Wait.Until(() => !AD.Controller.Instance.isBusy || !IsOpen(offer), default, WaitPoint.Update);
        if (IsOpen(offer)) TimeControl.Freeze();
    }

    static bool IsOpen(Panel offer) => offer.Exists() && offer.Node.ActiveSelf;
}
