using Engine.Audio;
using Engine.Particles;
using Engine.Physics;
using TimeHandler;
using UI;

/// <summary>
/// The hire stop by the track: when the train reaches it the run slows almost to a halt, stands still, and the
/// hire panel offers crew for the train's spare seats.
/// </summary>
public sealed class MiniShop : Component, ITriggerListener
{
    public AudioClip? activeSFX;
    public ParticleSystem? openPS;
    public ParticleSystem? hirePS;

    /// <summary>Seats the stop may fill, counted when it opens.</summary>
    public int seats;
    bool opened;

    static RunnerGameController? Run => Game.Controller.Instance?.gameController as RunnerGameController;

    public void SetUp(Vector3 position)
    {
        Node.LocalPosition = position;
        opened = false;
        Node.SetActive(true);
    }

    protected override void OnEnable() => opened = false;

    public void OnTriggerEnter(Collider other)
    {
        if (opened || other.Tag != GameUtility.PLAYER_TAG || other.Node.GetComponent<Train>() is null) return;
        opened = true;
        OpenShop();
    }

    public void OnTriggerExit(Collider other) { }

    public void OpenShop()
    {
        seats = Run?.SpareSeats() ?? 0;
        Sound.Controller.Instance?.PlayOneShot(activeSFX, 1);
        openPS?.Play();
        GameUtility.Shake(Node, 0.2f, 0.5f, 0.15f);
        ShowShopUI().Forget();
    }

    public async Task ShowShopUI()
    {
        await Wait.Delay(300);
        var t = 0f;
        while (t < 0.5f)
        {
            t += Clock.RealDeltaTime;
            TimeControl.SetBulletTime(1 + 50 * t);
            await Wait.NextFrame();
        }
        TimeControl.Freeze();
        var panel = await PanelManager.CreateAsync<MiniShopPanel>();
        panel.SetUp(OnHire, seats);
    }

    /// <summary>The panel's answer: the hired hands take their seats and the run goes on at normal speed.</summary>
    public void OnHire(int count)
    {
        TimeControl.Continue();
        hirePS?.Play();
        if (count > 0) Run?.HireAllies(count);
    }
}
