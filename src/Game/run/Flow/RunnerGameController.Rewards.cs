using DataManagement;
using Effect;
using UI;

/// <summary>What the run pays for kills and pick-ups, and how the crew reacts to hits on the train.</summary>
public partial class RunnerGameController
{
    /// <summary>Object-spawner templates of the run's rewards.</summary>
    public const int CoinOrbTemplate = 5, ItemOrbTemplate = 11, CollectorTemplate = 14;

    /// <summary>Effects of the rewards and reactions.</summary>
    public const int CoinArrivalEffect = 18, AngryBubbleEffect = 37, SadBubbleEffect = 40;

    /// <summary>The inventory item and stored preference of chest keys.</summary>
    public const string ChestKey = "ChestKey";

    /// <summary>Handler of every death: paying enemies send coin orbs to the gunner; the train's ends the run.</summary>
    public void OnDie(PointBase obj)
    {
        var tag = obj.Node.Tag;
        if (tag is "Enemy" or "Boss")
        {
            var from = obj is Character character ? character.GetMidTransform() : obj.Node;
            var orbs = Rng.Shared.Range(1, 3);
            var value = obj.coin / (float)orbs;
            for (var i = 0; i < orbs; i++) SendCoinOrb(from, value);
        }
        else if (tag == GameUtility.PLAYER_TAG) OnTrainDestroyed();
    }

    void SendCoinOrb(Node from, float value)
    {
        var gunner = players.Count > 0 ? players[0] : null;
        if (gunner is null || ObjectSpawner.Instance is not { } spawner) return;
        CoinFlight.Send(this, spawner, from, gunner, value);
    }

    /// <summary>A coin orb reached the gunner: the run's coins grow and the HUD hears of it.</summary>
    public void CollectCoin(Character gunner, float value)
    {
        PlayOne(Sound.Controller.Instance?.soundData?.collectSFXs, 0.2f);
        totalCoin += value;
        EffectSpawner.Instance?.Get(CoinArrivalEffect, default, gunner, coinArrived);
        onCoinCollected?.Invoke((int)totalCoin, (int)value);
    }

    // One callback for every coin's arrival: the gunner rides along with the request.
    static readonly Action<EffectAbstract, Vector3, object?> coinArrived = static (effect, _, with) =>
    {
        if (with is Character gunner && gunner.Node.Exists()) effect.Active(gunner.GetMidTransform().Position).SetParent(gunner.Node);
    };

    /// <summary>At most one crew bubble every 3 s and one hit sound every 1.5 s.</summary>
    public void OnTrainGetHit(Character character, float damage, PointBase? attacker, IDamageDealer? damageDealer)
    {
        foreach (var member in players)
        {
            if (Rng.Shared.Value() <= 0.13f || Clock.Time - emojiTime <= 3f) continue;
            emojiTime = (float)Clock.Time;
            ShowBubble(member, Rng.Shared.Value() > 0.5f ? AngryBubbleEffect : SadBubbleEffect);
        }
        if (Clock.Time - allyHitSFXTime > 1.5f)
        {
            PlayOne(Sound.Controller.Instance?.soundData?.playerLoseSFX, 1f);
            allyHitSFXTime = (float)Clock.Time;
        }
    }

    // Its own method, so that the hits that show no bubble make no closure.
    void ShowBubble(Character member, int effect) =>
        EffectSpawner.Instance?.Get(effect, e =>
        {
            if (member.Node.Exists()) e.Active(SpeechPoint(member)).SetParent(member.Node);
        });

    /// <summary>A key flies to the gunner and is saved; a magnet offers the collector.</summary>
    public void OnItemCollected(ICollectable item)
    {
        switch (item.GetItemType())
        {
            case "Key":
                var gunner = players.Count > 0 ? players[0] : null;
                if (gunner is null) return;
                var at = item.GetTransform().Position;
                ObjectSpawner.Instance?.Get(ItemOrbTemplate, node => node.GetComponent<ItemOrb>()?.SetUp(at, gunner.Node, 6f, _ => CollectKey()));
                break;
            case "Magnet":
                PanelManager.Create<MagnetCollectPanel>(panel => panel.SetUp(OnMagnetAnswer));
                break;
        }
    }

    /// <summary>A chest key reached the gunner.</summary>
    public void CollectKey()
    {
        var data = DataManager.Instance.userData;
        data.inventory!.AddItem(ChestKey, 1);
        data.progressData!.SetKeyState(stage, true);
        DataManager.Instance.Save();
        if (Device.Preferences.GetInt(ChestKey, 0) == 0) Device.Preferences.SetInt(ChestKey, 1);
    }

    /// <summary>An accepted magnet puts the collector on the train for the rest of the run.</summary>
    void OnMagnetAnswer(bool collect)
    {
        if (!collect || playerItemCollector is not null || ObjectSpawner.Instance is not { } spawner) return;
        spawner.Get(CollectorTemplate, node =>
        {
            if (node.GetComponent<Collector>() is not { } collector || train is null || isFinished) return;
            playerItemCollector = collector;
            collector.SetUp(train, MagnetPower, MagnetRadius);
        });
    }

    /// <summary>Strength and reach of the accepted magnet, as multiples of the collector's own.</summary>
    public const float MagnetPower = 1f, MagnetRadius = 1f;

    public void OnWeaponCollected(GunBuffPoint buffPoint) { }

    public void OnBuffCollected(BuffPoint buffPoint) { }
}
