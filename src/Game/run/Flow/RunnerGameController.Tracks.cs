using Effect;

/// <summary>The end of a track and the stations that follow it.</summary>
public partial class RunnerGameController
{
    /// <summary>Object-spawner templates of the stage flow.</summary>
    public const int PointTriggerTemplate = 3, StationTemplate = 22, CaveTemplate = 25, MidwayStationTemplate = 26;

    /// <summary>Effect of the crew's cheer at the end of a track.</summary>
    public const int CheerEffect = 39;

    /// <summary>
    /// Where the next station stands, from the anchor's x and the last cave's x: a station comes 60 past the
    /// reference, a cave 20 past it, and the reference is pushed 150 on while the last cave is still near.
    /// </summary>
    public static (float Station, float Cave) StationPlacement(float anchorX, float lastCaveX)
    {
        var reference = anchorX < lastCaveX - 150 ? anchorX : anchorX - 150;
        return (reference - 60, reference - 20);
    }

    /// <summary>Called by the wave generator when the last wave of the track is over.</summary>
    public void FinishTrack()
    {
        GameUtility.Log("FINISH TRACK " + track);
        foreach (var member in players)
        {
            if (Rng.Shared.Value() <= 0.3f) continue;
            var m = member;
            EffectSpawner.Instance?.Get(CheerEffect, effect =>
            {
                if (!m.Node.Exists()) return;
                effect.Active(SpeechPoint(m)).SetParent(m.Node);
            });
        }
        PlayOne(Sound.Controller.Instance?.soundData?.playerWinSFX, 1f);
        GameUIPanel.Instance?.Close();
        StopFiring();

        track++;
        if (track < levelConfigData.TotalTrack())
        {
            PrepareMidwayStation();
            return;
        }
        foreach (var member in players)
        {
            member.GetAnimationHandler().SetWin();
            member.HideWeapon();
        }
        PrepareFinalStation();
    }

    /// <summary>Brings the train to a midway station: banner, cards, and the next track once it has left.</summary>
    public void PrepareMidwayStation()
    {
        isReady = false;
        CenterCameraOnPlayer().Forget();
        var (stationX, caveX) = StationPlacement(pos.X, lastCavePos.X);
        var station = new Vector3(stationX, pos.Y, pos.Z);
        var cave = new Vector3(caveX, pos.Y, pos.Z);
        lastCavePos = cave;

        var spawner = ObjectSpawner.Instance;
        if (spawner is null) return;
        Node? caveObject = null;
        spawner.Get(MidwayStationTemplate, node => Place(node, station));
        spawner.Get(PointTriggerTemplate, node => Arm(node, station + new Vector3(15, 0, 0), () => StopAtStation(15, AfterMidwayStop)));
        spawner.Get(CaveTemplate, node => caveObject = Place(node, cave));
        spawner.Get(PointTriggerTemplate, node => Arm(node, cave - new Vector3(50, 0, 0), StartNextTrack));
        spawner.Get(PointTriggerTemplate, node => Arm(node, cave - new Vector3(330, 0, 0), () => caveObject?.SetActive(false)));
    }

    /// <summary>Brings the train to the final station, where the win follows the banner.</summary>
    public void PrepareFinalStation()
    {
        isReady = false;
        CenterCameraOnPlayer().Forget();
        var station = new Vector3(StationPlacement(pos.X, lastCavePos.X).Station, pos.Y, pos.Z);
        var spawner = ObjectSpawner.Instance;
        if (spawner is null) return;
        spawner.Get(StationTemplate, node => Place(node, station));
        spawner.Get(PointTriggerTemplate, node => Arm(node, station + new Vector3(25, 0, 0), () => StopAtStation(25, AfterFinalStop)));
    }

    void StopAtStation(float distance, Func<Task> afterStop)
    {
        if (train is null) return;
        train.GetMoveHandler().SlowThenStop(distance, () => afterStop().Forget(), 1f).Forget();
    }

    async Task AfterMidwayStop()
    {
        await ShowWinBanner();
        var ads = Game.Controller.Instance.gameConfig.adConfig;
        if (ads is not null && stage + 1 >= ads.adLevel && ads.adMidStation && AD.Controller.Instance is { } ad)
            ad.ShowInterstitial(() => ShowBuffCardSelection().Forget());
        else ShowBuffCardSelection().Forget();
    }

    async Task AfterFinalStop()
    {
        await ShowWinBanner();
        Finish().Forget();
    }

    async Task ShowWinBanner()
    {
        var token = Token;
        if (WinBanner.Instance is not { } banner) return;
        banner.Show();
        await Wait.Until(() => !banner.Node.ActiveSelf, token);
    }

    /// <summary>The train has passed 50 beyond the cave: the next track's waves begin.</summary>
    void StartNextTrack()
    {
        TargetAim.Instance?.SetUp();
        if (train is not null)
        {
            train.canTrigger = false;
            train.GetAttackHandler().Active();
        }
        if (GameUIPanel.Instance is { } hud)
        {
            hud.SetUp(this);
            hud.SetUpTravelProgressBar(this);
        }
        ScreenMovieEffect.Instance?.Hide();
        foreach (var member in players) member.GetAttackHandler().Active();
        enemyGenerator.SetUp(this, CurrentSpawnConfig(), levelConfigData.enemyLevel);
        enemyGenerator.SpawnNewWave();
        ShowShootTut();
    }

    /// <summary>The spawn configuration of the current track.</summary>
    EnemySpawn.SpawnConfig CurrentSpawnConfig()
    {
        var id = levelConfigData.GetTrackID(track);
        return Sheet.SheetDataManager.Instance!.gameData.enemySpawnData!.GetSpawnConfig(id.config, id.type);
    }

    void StopFiring()
    {
        if (train is not null)
        {
            train.canTrigger = false;
            train.GetAttackHandler().Stop();
        }
        TargetAim.Instance?.Clear();
        foreach (var member in players) member.GetAttackHandler().Stop();
    }

    static Node Place(Node node, Vector3 localPosition)
    {
        node.LocalPosition = localPosition;
        node.SetActive(true);
        return node;
    }

    static void Arm(Node node, Vector3 position, Action onReached) => node.GetComponent<PointTrigger>()?.Register(position, onReached);

    /// <summary>Where a crew member's bubble or cheer appears: over its head, scattered a little.</summary>
    static Vector3 SpeechPoint(Character member)
    {
        var at = (member.pointViewTransform ?? member.Node).Position;
        var scatter = Rng.Shared.InsideUnitCircle() / 5f;
        return new Vector3(at.X + scatter.X, at.Y + scatter.Y, at.Z);
    }

    static void PlayOne(List<Engine.Audio.AudioClip>? clips, float volume)
    {
        if (clips is { Count: > 0 }) Sound.Controller.Instance?.PlayOneShot(Sound.SoundData.Pick(clips), volume);
    }

    CancellationToken Token => cancellation?.Token ?? CancellationToken.None;
}
