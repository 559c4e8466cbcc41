/*
 * Shows a number that ticks down, then closes itself. CountDown sets the counter and calls Count,
 * which shows one step and schedules itself again until the counter falls below zero.
 */
using Engine.Audio;
using Engine.UI;
using UI;

/// <summary>The count-down of a revive: 2, 1, "GO!", one real second apart whatever the time scale.</summary>
public sealed class CountDownPanel : Panel
{
    public static CountDownPanel? Instance;

    public AudioClip? countSFX, goSFX;
    public Label? stageText;
    public Label? countText;
    public int counter;

    static CountDownPanel() => Statics.OnReset(() => Instance = null);

    public void CountDown(int time)
    {
        // Drops a step still pending from an earlier count-down; otherwise two chains would lower
        // the same counter.
        CancelCalls();
        counter = time - 1;
        Sound.Controller.Instance?.PlayOneShot(countSFX, 1f);
        Count();
        Show();
    }

    public void Count()
    {
        if (counter < 0)
        {
            Close();
            return;
        }
        Sound.Controller.Instance?.PlayOneShot(counter == 0 ? goSFX : countSFX, 1f);
        if (countText is not null) countText.Text = counter == 0 ? Localization.LocalizationHandler.GetText("CountDown/Go", countText, "GO!") : counter.ToString();
        counter--;
        // The delay runs in scaled time: at scale 0.5 it is 0.5 game seconds, which is one real
        // second.
        CallAfter(Clock.TimeScale, Count);
    }

    public override void PostInit() => Instance = this;
}
