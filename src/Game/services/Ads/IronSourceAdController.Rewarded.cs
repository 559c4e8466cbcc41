namespace AD;

public partial class IronSourceAdController
{
    /// <summary>Real seconds between asking for an available video and showing it.</summary>
    public const int ShowDelayMs = 1000;

    /// <summary>Real seconds a request waits for a video to load; real time, so it also ends while the game is frozen.</summary>
    public const double VideoWaitSeconds = 8.0;

    /// <summary>The longest delay between two load retries is 2 to this power seconds of game time.</summary>
    const int MaxRetryExponent = 6;

    public void ShowRewardedAd(Action<bool>? onRewared)
    {
        CancelCalls();
        if (onRewared is null) return;
        // An earlier request still waiting is answered now, so that no request goes unanswered.
        if (onRewarded is { } earlier && earlier != onRewared) Answer(false);
        onRewarded = onRewared;
        rewardSuccess = false;
        if (IsRewardAvailable())
        {
            ShowAfterDelay(onRewared).Forget();
            return;
        }
        Network?.LoadRewardedVideo();
        WaitForVideo(onRewared).Forget();
    }

    async Task ShowAfterDelay(Action<bool> request)
    {
        await Wait.RealDelay(ShowDelayMs);
        if (onRewarded != request) return;
        if (Network is { } network && network.IsRewardedVideoAvailable()) network.ShowRewardedVideo();
        else OnShowRewardFailed();
    }

    async Task WaitForVideo(Action<bool> request)
    {
        var giveUpAt = Clock.RealTime + VideoWaitSeconds;
        while (true)
        {
            await Wait.NextFrame();
            if (onRewarded != request) return;
            if (IsRewardAvailable())
            {
                ShowRewardedAd(request);
                return;
            }
            if (Clock.RealTime >= giveUpAt)
            {
                OnShowRewardFailed();
                return;
            }
        }
    }

    /// <summary>The reward was earned: the request hears true.</summary>
    public void OnReward()
    {
        rewardSuccess = true;
        Answer(true);
    }

    /// <summary>The request hears false, unless it was answered already.</summary>
    public void OnShowRewardFailed() => Answer(false);

    void Answer(bool earned)
    {
        var callback = onRewarded;
        onRewarded = null;
        callback?.Invoke(earned);
    }

    /// <summary>The delay before the next load after the given number of failed loads: 2, 4, 8, 16, 32, then 64 s.</summary>
    public static float RetryDelay(int failedLoads) => 1 << Math.Min(MaxRetryExponent, failedLoads);
}
