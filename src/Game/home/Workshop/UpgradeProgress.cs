/*
 * Draws the upgrade state of the selected train: its icon, the next train's icon and a progress
 * bar, or a max view in their place. SetUp picks the ProgressData to follow, subscribes to it and
 * draws once; from then on its onUpdate event leads to UpdateView. The subscription is dropped on
 * disable and taken up again on enable, with the followed object kept in listened meanwhile.
 * UpdateView reads the level from User, not from its argument.
 */
using DataManagement;
using Engine.UI;

/// <summary>How far the train has been upgraded toward the next train, with both trains' pictures.</summary>
public sealed class UpgradeProgress : Component
{
    public Image? currentTrainIcon, nextTrainIcon, progressBar;
    public Node? maxObj, normalObj, nextMaxObj;
    public Label? progressText;

    static UserData User => DataManager.Instance.userData;

    public void SetUp()
    {
        // Has to come before listened is replaced, or the former progress object would go on
        // redrawing this view.
        Unsubscribe();
        listened = User.progressData!;
        Listen();
        UpdateView(listened);
    }

    /// <summary>The progress that redraws the view on every change of the train level; known from the first set-up.</summary>
    ProgressData? listened;

    void Listen()
    {
        if (listened is null) return;
        // SetUp may already have subscribed when OnEnable runs; removing first keeps a single
        // subscription, so a change redraws once.
        listened.onUpdate -= UpdateView;
        listened.onUpdate += UpdateView;
    }

    public void UpdateView(ProgressData progressData)
    {
        var trains = Game.Controller.Instance.gameConfig.trainUpgradeConfig!.trainDatas!;
        var id = User.inventory!.SelectedTrain?.id ?? "Train_0";
        var record = trains.Get(id);
        record.GetIcon(sprite => Show(currentTrainIcon, sprite));
        var n = TrainModifyHandler.TrainNumber(id);
        var level = User.progressData!.trainLevel;
        // The bounds test stands first so that the index after it cannot overrun the list. A level
        // equal to the requirement still takes the normal view; only a higher one shows the max
        // view.
        if (n >= trains.trainDatas.Count || level > trains.trainDatas[n].upgradeRequire)
        {
            maxObj?.SetActive(true);
            normalObj?.SetActive(false);
            return;
        }
        normalObj?.SetActive(true);
        maxObj?.SetActive(false);
        nextMaxObj?.SetActive(false);
        if (!TrainModifyHandler.HasNextTrain(n, trains))
        {
            if (nextTrainIcon is not null) nextTrainIcon.Enabled = false;
            nextMaxObj?.SetActive(true);
        }
        else
        {
            if (nextTrainIcon is not null) nextTrainIcon.Enabled = true;
            trains.Get(TrainModifyHandler.TrainId(n + 1)).GetIcon(sprite => Show(nextTrainIcon, sprite));
        }
        var (percent, fill) = Progress(level, record.upgradeRequire);
        if (progressText is not null) progressText.Text = percent + "%";
        if (progressBar is not null) progressBar.FillAmount = fill;
    }

    /// <summary>The whole per cent, truncated, and the bar's fill of a level toward its requirement.</summary>
    public static (int Percent, float Fill) Progress(int level, int require)
    {
        // Guards the division: a requirement of zero or less counts as complete. Otherwise level 3
        // of 8 gives a fill of 0.375 and 37 per cent.
        if (require <= 0) return (100, 1);
        var fill = (float)level / require;
        return ((int)(fill * 100), fill);
    }

    void Show(Image? image, Engine.Rendering.Sprite sprite)
    {
        // The icon comes through a callback, which may run after this component has been
        // destroyed.
        if (image is null || !this.Exists()) return;
        image.Sprite = sprite;
    }

    protected override void OnEnable() => Listen();

    protected override void OnDisable() => Unsubscribe();

    protected override void OnDestroy() => Unsubscribe();

    void Unsubscribe()
    {
        if (listened is not null) listened.onUpdate -= UpdateView;
    }
}
