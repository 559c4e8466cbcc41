using DataManagement;
using Engine.UI;
using UIHandler;

public sealed partial class GameUIPanel
{
    /// <summary>Seconds without a pick-up before the coin flash goes.</summary>
    public const float CoinFlashTime = 1.5f;

    /// <summary>A coin reached the gunner: the count shows owned plus run coins, the flash sums the fresh ones.</summary>
    public void OnCoinCollected(int totalCoin, int amount)
    {
        coinText?.SetNumber((long)totalCoin + DataManager.Instance.userData.inventory!.coin);
        CancelCalls();
        CallAfter(CoinFlashTime, resetCoin ??= ResetCoin);
        addCoinText?.SetNumber(temp + amount, "+");
        temp += amount;
        addCoinHolder?.Node.SetActive(true);
    }

    // Made once: every coin that arrives puts the flash's end off again.
    Action? resetCoin;

    public void ResetCoin()
    {
        temp = 0;
        addCoinHolder?.Node.SetActive(false);
    }

    /// <summary>The key count, and the key icon lit while any key is held.</summary>
    public void UpdateKey(Inventory inventory)
    {
        var keys = inventory.GetItem(RunnerGameController.ChestKey).total;
        keyIcon?.SetState(keys != 0 ? StateHandler.StatusState.Unlock : StateHandler.StatusState.Lock);
        if (keyText is not null) keyText.Text = string.Format("x{0}", keys);
    }

    /// <summary>A pop and jitter of a rectangle with a fade of the flash's graphics; nothing in the run starts it.</summary>
    public void DoAddCoin(RectTransform t) => addCoutine = StartRoutine(AddCoin(t));

    System.Collections.IEnumerator AddCoin(RectTransform t)
    {
        var start = t.AnchoredPosition;
        var alpha = 0f;
        while (shakeTimer2 >= 0)
        {
            if (alpha < 1)
            {
                foreach (var g in graphics) g.Color = Color.White.WithAlpha(alpha);
                alpha += 4 * Clock.DeltaTime;
            }
            var s = 1 + shakeTimer2 * 0.05f / 0.4f;
            t.Node.LocalScale = new Vector3(s, s, 1);
            t.AnchoredPosition = start + Rng.Shared.InsideUnitCircle() * shakeTimer2 * 0.15f / 0.4f;
            shakeTimer2 -= Clock.DeltaTime;
            yield return null;
        }
        shakeTimer2 = 1;
        while (shakeTimer2 >= 0)
        {
            shakeTimer2 -= Clock.DeltaTime;
            yield return null;
        }
        temp = 0;
        alpha = 1;
        isShaking2 = false;
        while (alpha > 0)
        {
            foreach (var g in graphics) g.Color = Color.White.WithAlpha(alpha);
            alpha -= 4 * Clock.DeltaTime;
            yield return null;
        }
        addCoutine = null;
        addCoinHolder?.Node.SetActive(false);
    }

    /// <summary>A short pop and jitter of a rectangle; nothing in the run starts it.</summary>
    public void DoShake(RectTransform t) => StartRoutine(Shake(t));

    System.Collections.IEnumerator Shake(RectTransform t)
    {
        shakeTimer = 0.15f;
        var start = t.AnchoredPosition;
        while (shakeTimer >= 0)
        {
            var s = 1 + shakeTimer * 0.15f / 0.15f;
            t.Node.LocalScale = new Vector3(s, s, 1);
            t.AnchoredPosition = start + Rng.Shared.InsideUnitCircle() * shakeTimer * 0.3f / 0.15f;
            shakeTimer -= Clock.DeltaTime;
            yield return null;
        }
        isShaking = false;
    }
}
