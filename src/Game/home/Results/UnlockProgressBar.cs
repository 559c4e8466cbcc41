/*
 * Animates one stage's worth of progress towards the next entry of the config's lock states. SetUp
 * takes the fill at stage index n from ProgressAt, puts it on the icon, then asks again for n + 1
 * to get the target. ShowProgress moves the fill from the first value to the second, reading its
 * start from the icon, so SetUp must have set that before. A target of exactly 1 leads to the
 * unlock pop-up.
 */
using Engine.Audio;
using Engine.Particles;
using Engine.Rendering;
using Engine.UI;
using Localization;
using UI;

/// <summary>
/// How far the player is towards the next feature that opens with the stages: the feature's icon fills from
/// one stage to the next, and opens the unlock pop-up when it is full. Holding the pointer down fills it at once.
/// </summary>
public sealed class UnlockProgressBar : Component
{
    public Image? icon, shadow;
    public Label? progressText, unlockText;
    public ParticleSystem? finishPs, glowPS, increasePointPS;
    public string type = "";
    public AudioClip? fullSFX, increaseSFX;
    public Color lockColor = Color.Hex("#a89cc4");
    public Color unlockColor = Color.White;

    static GameConfig.LockState[] LockStates => Game.Controller.Instance.gameConfig.lockStates ?? [];

    /// <summary>The progress after stage index n towards the first feature above it, from the lock state i on; null when none is left.</summary>
    public static (int Index, float Progress)? ProgressAt(int n, int from = 0, bool inclusive = false)
    {
        var states = LockStates;
        for (var i = Math.Max(0, from); i < states.Length; i++)
        {
            // Exclusive skips a level equal to n, inclusive keeps it so that it can read as full.
            // With levels 5 and 10, n = 5 gives entry 1 at 0 when exclusive, but entry 0 at 5/5 =
            // 1 when inclusive.
            if (inclusive ? n > states[i].level : n >= states[i].level) continue;
            var prev = i == 0 ? 0 : Math.Max(0, states[i - 1].level);
            var span = states[i].level - prev;
            // An entry no higher than the one before it has no span to divide by and counts as
            // full.
            return (i, span <= 0 ? 1f : (n - prev) / (float)span);
        }
        return null;
    }

    /// <summary>
    /// Plays the step from stage index n to n + 1; the task ends after the animation and, when the
    /// bar filled, once the pop-up is closed.
    /// </summary>
    public async Task SetUp(int n)
    {
        Node.SetActive(true);
        var progress = 0f;
        if (icon is not null) icon.Color = lockColor;
        if (ProgressAt(n) is not { } start)
        {
            Node.SetActive(false);
            return;
        }
        var state = LockStates[start.Index];
        progress = start.Progress;
        type = state.type ?? "";
        if (unlockText is not null) unlockText.Text = LocalizationHandler.GetText("UnlockPanel/New" + type + "Arrive", unlockText, "");
        ShowPercent(progress);
        if (icon is not null) icon.FillAmount = progress;
        n++;
        // The entry found above lies beyond the old n, so n + 1 can at most equal its level and
        // the same entry is found again. With level 5, n = 4 moves the bar from 0.8 to 1.
        if (ProgressAt(n, start.Index, inclusive: true) is { } next) progress = next.Progress;
        var address = state.iconId ?? "";
        var sprite = await Assets.LoadAsync<Sprite>(address);
        try
        {
            if (shadow is not null) shadow.Sprite = sprite;
            if (icon is not null) icon.Sprite = sprite;
            await ShowProgress(progress);
            if (progress == 1f)
            {
                var panel = await PanelManager.CreateAsync<ItemUnlockPanel>();
                panel.SetUp(sprite, type);
                await Wait.Until(() => !panel.Node.Exists() || !panel.Node.ActiveInHierarchy);
            }
        }
        finally
        {
            // Released only after the pop-up has gone, since it was handed the same sprite, and
            // also when a step above throws.
            Assets.Release(address);
        }
    }

    public async Task ShowProgress(float target)
    {
        await Wait.Delay(1500);
        var lastPercent = -1;
        var lastSound = 0.0;
        while (true)
        {
            // Without an icon the fill counts as the target, so the loop finishes here and the
            // icon is set wherever the code below uses it.
            var fill = icon?.FillAmount ?? target;
            // The last 0.02 is jumped: a target of 1 is taken as reached from 0.98.
            if (fill >= target - 0.02f)
            {
                if (shadow is not null) GameUtility.Shake(shadow.RectTransform, 0.3f, 3, 1);
                if (icon is not null) icon.FillAmount = target;
                ShowPercent(target);
                if (target == 1f)
                {
                    if (icon is not null) icon.Color = unlockColor;
                    Sound.Controller.Instance?.PlayOneShot(fullSFX, 1f);
                    glowPS?.Play();
                    await Wait.Delay(400);
                    finishPs?.Play();
                    if (unlockText is not null) unlockText.Text = LocalizationHandler.GetText("UnlockPanel/New" + type + "Unlock", unlockText, "");
                    await Wait.Delay(1000);
                }
                return;
            }
            // Half the bar per second of physics steps.
            fill += Clock.FixedDeltaTime * 0.5f;
            icon!.FillAmount = fill;
            var percent = (int)(fill * 100);
            if (percent != lastPercent)
            {
                lastPercent = percent;
                ShowPercent(fill);
                if (shadow is not null) GameUtility.Shake(shadow.RectTransform, 0.25f, 2, 1);
                if (progressText is not null) GameUtility.Shake(progressText.RectTransform, 0.25f, 2, 1);
                if (Clock.Time - lastSound > 0.2)
                {
                    lastSound = Clock.Time;
                    increasePointPS?.Play();
                    Sound.Controller.Instance?.PlayOneShot(increaseSFX, 0.3f);
                }
            }
            // A finger held on the screen fills the bar without waiting for the steps.
            if (Engine.Input.Input.TouchCount == 0) await Wait.NextPhysicsStep();
        }
    }

    void ShowPercent(float progress)
    {
        // The cast cuts decimals, so 2/3 reads 66%.
        if (progressText is not null) progressText.Text = string.Format("{0}%", (int)(progress * 100));
    }
}
