namespace AD;

public sealed partial class Controller
{
    /// <summary>Real seconds after a rewarded request in which another one is refused.</summary>
    public const double RewardedRepeatWindow = 5.0;

    /// <summary>Real milliseconds between a rewarded result and the caller hearing it, while the waiting panel stays.</summary>
    const int ResultPauseMs = 500;

    double lastTimeShowAd;

    /// <summary>
    /// Shows an interstitial when the pacing allows; <paramref name="onClosed"/> runs exactly once, when it is
    /// over or at once when none is shown, and the caller continues there.
    /// </summary>
    public void ShowInterstitial(Action? onClosed)
    {
        var coolDown = Config?.adConfig?.interAdCoolDown ?? 45;
        if (!isAd || SkipAd || Clock.Time - lastSuccessInterstitialTime < coolDown || adHandler.Count == 0)
        {
            onClosed?.Invoke();
            return;
        }
        var closed = Once(onClosed);
        isBusy = true;
        try
        {
            Analytics?.LogInterstitialStart();
            foreach (var handler in adHandler)
            {
                Action<bool> shown = result =>
                {
                    if (result) Analytics?.LogInterstitialFinish();
                    isBusy = false;
                };
                handler.ShowInterstitial(shown, closed);
            }
        }
        catch (Exception e)
        {
            GameUtility.LogError("Showing an interstitial failed: " + e);
            isBusy = false;
            closed();
        }
    }

    /// <summary>
    /// Shows a rewarded advertisement for the placement; <paramref name="onRewared"/> hears exactly once
    /// whether the reward was earned. A request within 5 s of real time of the last one is refused with
    /// false; <paramref name="canSkip"/> or the configuration's skip grants it at once.
    /// </summary>
    public void ShowRewardedAd(string place, Action<bool>? onRewared, bool canSkip = false)
    {
        if (Clock.RealTime - lastTimeShowAd < RewardedRepeatWindow)
        {
            onRewared?.Invoke(false);
            return;
        }
        if (canSkip || SkipAd)
        {
            onRewared?.Invoke(true);
            return;
        }
        isBusy = true;
        lastTimeShowAd = Clock.RealTime;
        WaitingPanels.Create(panel => panel.SetUp());
        var answered = false;
        void Answer(bool result)
        {
            if (answered) return;
            answered = true;
            FinishRewarded(place, result, onRewared).Forget();
        }
        try
        {
            Analytics?.LogStartAd(place);
            // The video player wants the memory that the game let go of.
            GC.Collect();
            foreach (var handler in adHandler) handler.ShowRewardedAd(Answer);
            if (adHandler.Count == 0) Answer(false);
        }
        catch (Exception e)
        {
            GameUtility.LogError($"Showing a rewarded advertisement for {place} failed: {e}");
            Answer(false);
        }
    }

    async Task FinishRewarded(string place, bool result, Action<bool>? onRewared)
    {
        GameUtility.Log("AD REWARD :" + result);
        isBusy = false;
        if (result)
        {
            lastSuccessInterstitialTime = Clock.Time;
            try { Analytics?.LogWatchAd(place); }
            catch (Exception e) { GameUtility.LogError(e.ToString()); }
        }
        await Wait.RealDelay(ResultPauseMs);
        try
        {
            if (WaitingPanels.Instance is { Exists: true } panel) panel.Close();
        }
        catch (Exception e) { GameUtility.LogError("Closing the waiting panel failed: " + e); }
        onRewared?.Invoke(result);
    }

    static Action Once(Action? action)
    {
        var done = false;
        return () =>
        {
            if (done) return;
            done = true;
            action?.Invoke();
        };
    }
}
