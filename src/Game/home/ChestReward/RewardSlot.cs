using Engine.Audio;
using Engine.Particles;
using Engine.UI;
using UI;

namespace ChestReward;

/// <summary>One chest of the chest room: closed until a key opens it, then its reward and amount show.</summary>
public sealed class RewardSlot : Component
{
    /// <summary>How long the chest shakes before it opens, in milliseconds of game time.</summary>
    public const int OpenDelayMs = 350;

    public Image? rewardIcon;
    public Node? chestObj;
    public Node? claimObj;
    public Label? rewardTotalText;
    public AudioClip? unlockSFX, openSFX;
    public ParticleSystem? unlockPS;
    public RewardChestPanel? rewardChestPanel;
    public bool isOpenned;
    public RewardPackage rewardPackage;

    public void SetUp(RewardChestPanel rewardChestPanel, RewardPackage rewardPackage)
    {
        this.rewardChestPanel = rewardChestPanel;
        this.rewardPackage = rewardPackage;
        isOpenned = false;
        chestObj?.SetActive(true);
        claimObj?.SetActive(false);
        rewardIcon?.Node.SetActive(false);
        if (rewardTotalText is not null)
        {
            rewardTotalText.Text = "x" + rewardPackage.total;
            rewardTotalText.Node.SetActive(false);
        }
        rewardPackage.item.GetIcon(sprite =>
        {
            if (rewardIcon.Exists()) rewardIcon!.Sprite = sprite;
        });
    }

    /// <summary>The chest's button: opens it when it is closed and a key is lit.</summary>
    public void Unlock()
    {
        if (isOpenned || rewardChestPanel is null || !rewardChestPanel.CanOpen()) return;
        isOpenned = true;
        Open().Forget();
        rewardChestPanel.OnSelect(this, rewardPackage);
    }

    /// <summary>The chest shakes, bursts open and shows what it held.</summary>
    public async Task Open()
    {
        if (chestObj?.GetComponent<RectTransform>() is { } rect) GameUtility.Shake(rect, 0.35f, 10, 0.5f);
        InterfaceSound.PlayOneShot(openSFX, 1f);
        unlockPS?.Play();
        await Wait.Delay(OpenDelayMs);
        // The room may have been left meanwhile.
        if (!Node.Exists()) return;
        InterfaceSound.PlayOneShot(unlockSFX, 1f);
        claimObj?.SetActive(true);
        chestObj?.SetActive(false);
        rewardIcon?.Node.SetActive(true);
        rewardTotalText?.Node.SetActive(true);
    }
}
