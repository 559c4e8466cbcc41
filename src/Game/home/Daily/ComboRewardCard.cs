/*
 * Shows one step of the daily reward track and lets today's step be collected. SetUp compares the
 * card's index with the player's current step to choose its look, and must run before each use
 * because pooled cards keep their old state. Update then pulses the icon of the current card,
 * while Collect moves the step on, grants the reward and has the panel set itself up again.
 */
using DataManagement;
using Engine.Animation;
using Engine.UI;
using UI;
using UIHandler;
using static GameUtility.Pooling;

/// <summary>One card of the daily reward track: collected, today's (pulsing, collectable for an advertisement) or locked.</summary>
public sealed class ComboRewardCard : PoolComponent
{
    public Node? lockObj;
    public Node? collectBtn;
    public Node? effectObj;
    public Node? nextObj;
    public Node? collectedObj;
    public Image? iconImg;
    public Label? rewardText;
    public ItemData.Item rewardData;
    public ComboRewardPanel? comboRewardPanel;
    public bool isCurrent;
    public Node? iconTransform;
    public bool isProcessing;
    public Vector3 scale = Vector3.One;
    public Curve curve = new(new Keyframe(0f, 1f), new Keyframe(0.5f, 1.1f), new Keyframe(1f, 1f));

    static UserData User => DataManager.Instance.userData;

    public void SetUp(int id, int currentTrack, ItemData.Item rewardData, ComboRewardPanel comboRewardPanel)
    {
        iconTransform = iconImg?.Node;
        this.comboRewardPanel = comboRewardPanel;
        this.rewardData = rewardData;
        isCurrent = id == currentTrack;
        var count = Game.Controller.Instance.gameConfig.comboRewardData?.Length ?? 0;
        // With currentTrack 2, cards 0 and 1 show as collected, card 2 is today's and cards from 3
        // up are locked.
        lockObj?.SetActive(currentTrack < id);
        collectedObj?.SetActive(id < currentTrack);
        effectObj?.SetActive(isCurrent);
        // The last card has no successor: with 7 entries, ids 0 to 5 show this and id 6 does not.
        nextObj?.SetActive(id < count - 1);
        collectBtn?.GetComponentInChildren<ImageStateHandler>()?.SetState(isCurrent ? StateHandler.StatusState.Current : StateHandler.StatusState.Lock);
        UpdateView();
        Node.SetActive(true);
        isProcessing = false;
    }

    public void UpdateView()
    {
        // Update skips cards that are not current, so a card reused in mid-pulse would otherwise
        // stay enlarged.
        if (iconTransform is not null) iconTransform.LocalScale = Vector3.One;
        rewardData.GetIcon(sprite =>
        {
            if (iconImg.Exists()) iconImg!.Sprite = sprite;
        });
        if (rewardText is not null) rewardText.Text = ItemData.ItemTitles.Of(rewardData.title, rewardText);
    }

    protected override void Update()
    {
        if (!isCurrent || iconTransform is null || curve.Length <= 0) return;
        // The remainder wraps game time into the curve's length, so the pulse repeats; the guard
        // above keeps the divisor positive.
        var v = curve.Evaluate((float)(Clock.Time % curve.Length));
        iconTransform.LocalScale = new Vector3(v, v, scale.Z);
    }

    /// <summary>
    /// The collect button: today's card for an advertisement. The step moves on before the reward is granted, so
    /// the one write that saves the reward saves the step with it and a restart cannot collect it twice.
    /// </summary>
    public void Collect()
    {
        if (isProcessing || !isCurrent) return;
        isProcessing = true;
        AD.Controller.Instance.ShowRewardedAd("ComboReward", rewarded =>
        {
            if (!rewarded)
            {
                // Lets the player try again; after a granted reward the flag stays set until SetUp
                // clears it.
                isProcessing = false;
                return;
            }
            isCurrent = false;
            User.progressData!.comboRewardTrack++;
            RewardHandler.ApplyReward(rewardData);
            // Setting up the panel may give this card another reward, so the callback holds the
            // one just granted.
            var reward = rewardData;
            PanelManager.Create<ItemRewardPanel>(panel => panel.SetUp(reward));
            if (comboRewardPanel.Exists()) comboRewardPanel!.SetUp();
            NoticeIcon.RecheckState();
        });
    }
}
