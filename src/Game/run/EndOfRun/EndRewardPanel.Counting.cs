public sealed partial class EndRewardPanel
{
    /// <summary>Seconds between two coin sounds of a count-up.</summary>
    const float CoinSoundPause = 0.15f;

    /// <summary>The run's coins count up from 0, once per physics step.</summary>
    async Task CoinFill()
    {
        var token = Token;
        var whole = (int)Total;
        var step = FillStep(Total);
        var counted = 0;
        var pause = 0f;
        if (totalCoinText is not null) totalCoinText.Text = "0";
        await Wait.Delay(1500, token);
        while (true)
        {
            pause = CoinBeat(pause, 0.2f);
            counted = (int)Math.Min((long)counted + step, whole);
            if (totalCoinText is not null) totalCoinText.Text = counted.ToString();
            if (counted >= whole) break;
            await Wait.NextPhysicsStep(token);
        }
    }

    /// <summary>The bonus of the aimed multiplier counts up on top of the run's coins and is added to them.</summary>
    async Task Reward()
    {
        var token = Token;
        coinConfettiPs?.Play();
        rewardPs?.Play();
        Play(rewardSFX);
        Play(rewardSFX2);
        var total = Total;
        var bonus = total * (multiply[current] - 1);
        var step = Math.Max(1f, bonus / 80f);
        var counted = total;
        var pause = 0f;
        while (true)
        {
            pause = CoinBeat(pause, 0.3f);
            counted = Math.Min(counted + step, total + bonus);
            if (totalCoinText is not null) totalCoinText.Text = ((int)counted).ToString();
            if (counted >= total + bonus) break;
            await Wait.NextPhysicsStep(token);
        }
        if (totalCoinText is not null) totalCoinText.Text = ((int)(total + bonus)).ToString();
        if (gameController is not null) gameController.totalCoin += bonus;
        await Wait.RealDelay(700, token);
        canProcess = true;
        Skip();
    }

    /// <summary>One step of a count-up's beat: every 0.15 s the counter shakes with a coin sound and a sparkle.</summary>
    float CoinBeat(float pause, float shakeScale)
    {
        if (pause > 0) return pause - Clock.FixedDeltaTime;
        Shake(coinRect, 0.2f, 10, shakeScale);
        Sound.Controller.Instance?.PlayOneShot(Sound.Controller.Instance.soundData?.GetCoinSFX(), 0.6f);
        fillPS?.Play();
        return CoinSoundPause;
    }
}
