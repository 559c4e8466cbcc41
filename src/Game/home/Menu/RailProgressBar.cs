using DataManagement;
using Engine.UI;
using State = UIHandler.StateHandler.StatusState;

/// <summary>
/// The chapter rail of the home screen: one dot per stage of the chapter the saved stage lies in (past the
/// chapters, blocks of ten), done, current or locked, with a boss mark where a stage brings a boss, between the
/// maps of this chapter and the next.
/// </summary>
public sealed class RailProgressBar : Component
{
    /// <summary>Stages a block of the rail holds past the chapters.</summary>
    public const int BlockSize = 10;

    /// <summary>Enemy ids of the bosses.</summary>
    public const int FirstBossId = 30, LastBossId = 39;

    /// <summary>Text key of the stage caption, with the shown stage at "{0}".</summary>
    public const string StageKey = "WinPanel/Stage";

    public Image? currentImg, nextImg;
    public List<StageMarker> stageMarkers = [];
    public Label? levelText;

    /// <summary>
    /// Where the rail of a stage begins, how many dots it has, and the shift of its level indexes (the stage
    /// divided by the chapters' total).
    /// </summary>
    public static (int First, int Count, int Offset) Span(int stage, int[] chapterInterval, int chapter)
    {
        var total = chapterInterval.Sum();
        var offset = total == 0 ? 0 : stage / total;
        if (stage < total)
        {
            var first = 0;
            for (var i = 0; i < chapter; i++) first += chapterInterval[i];
            return (first, chapterInterval[chapter], offset);
        }
        return (stage - (stage - total) % BlockSize, BlockSize, offset);
    }

    /// <summary>The look of dot <paramref name="index"/> of a rail beginning at <paramref name="first"/>.</summary>
    public static State StateOf(int index, int stage, int first) =>
        index < stage - first ? State.Unlock : index == stage - first ? State.Current : State.Lock;

    /// <summary>Whether the normal level at this index brings a boss in any wave; false past the spawn tables.</summary>
    public static bool HasBoss(EnemySpawnDataSO data, int level)
    {
        if (level < 0 || level >= data.levelDatas.Length) return false;
        var levelData = data.GetLevelData(level, Game.GameMode.Normal);
        foreach (var track in levelData.configs ?? [])
        {
            if (!data.spawnCollections[track.type].configDictionary.TryGetValue(track.config, out var config)) continue;
            foreach (var wave in config.waveConfigs)
                foreach (var entry in wave.enemySpawnConfig)
                    if (entry.eremyId is >= FirstBossId and <= LastBossId) return true;
        }
        return false;
    }

    protected override void OnEnable()
    {
        stageMarkers = [.. Node.GetComponentsInChildren<StageMarker>(includeInactive: true).Where(m => m.Node.ActiveSelf)];
        if (DataManager.Instance?.userData.progressData is { } progress) UpdateView(progress.currentStage);
    }

    public void UpdateView(int stage)
    {
        var config = Game.Controller.Instance.gameConfig;
        var chapter = config.GetBackGround(stage);
        var (first, count, offset) = Span(stage, config.chapterInterval, chapter);
        var spawnData = Sheet.SheetDataManager.Instance?.gameData.enemySpawnData;
        for (var i = 0; i < stageMarkers.Count; i++)
        {
            var marker = stageMarkers[i];
            marker.Node.SetActive(i < count);
            if (i >= count) continue;
            var boss = spawnData is not null && HasBoss(spawnData, first + offset + i);
            marker.SetUp(StateOf(i, stage, first), boss ? 1 : 0);
        }
        LoadMap(currentImg, chapter + 1);
        LoadMap(nextImg, (chapter + 1) % Math.Max(1, config.totalChapterBackGround) + 1);
        if (levelText is not null)
            levelText.Text = string.Format(Localization.LocalizationHandler.GetText(StageKey, levelText), stage + 1);
    }

    /// <summary>The address of a chapter's map picture, from 1.</summary>
    public static string MapAddress(int number) => "icon_map" + number;

    static void LoadMap(Image? image, int number)
    {
        if (image is null) return;
        SpriteLoad.Load(MapAddress(number), sprite =>
        {
            if (image.Exists()) image.Sprite = sprite;
        });
    }
}
