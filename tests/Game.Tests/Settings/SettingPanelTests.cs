/*
 * Checks the settings panel and its buttons. The switch and the control button are first tried
 * alone, with lists that collect what they report. The panel tests then open it in a SettingsHost
 * and press its buttons, comparing the result with the sound controller, the language and the
 * stored preferences or save file. Preferences and the sound controller must be in place before
 * the panel opens, because its switches take their starting look from what is stored.
 */
using Content.SettingScreens;
using Localization;
using UIHandler;

namespace Game.Tests.SettingScreens;

public class SettingPanelTests
{
    /// <summary>
    /// Keeps the last state it was given, so a test can read which look a button asked for. It
    /// starts at -1 to mark that none was set yet.
    /// </summary>
    sealed class RecordedState : StateHandler
    {
        public StatusState state = (StatusState)(-1);
        public override void SetState(StatusState status) => state = status;
    }

    [Fact]
    public void A_switch_flips_its_look_and_knob_and_reports_and_the_control_button_steps_round()
    {
        using var host = new SettingsHost();
        var reported = new List<bool>();
        var toggle = SettingToggle.Build();
        // Setting up places the knob but reports nothing: the list below holds the single false
        // from Trigger.
        toggle.SetUp(reported.Add, true);
        Assert.Equal(new Vector2(50, -60), toggle.switchTransform!.AnchoredPosition);

        toggle.Trigger();
        Assert.False(toggle.isTriggered);
        // The knob mirrors about the centre, x 50 for on and -50 for off, while its height stays
        // at -60.
        Assert.Equal(new Vector2(-50, -60), toggle.switchTransform.AnchoredPosition);
        Assert.Equal(StateHandler.StatusState.Lock, toggle.icons[0].currentState);
        Assert.Equal([false], reported);

        var look = new Node("Look").AddComponent(new RecordedState());
        var chosen = new List<ControlType>();
        var control = new Node("Control").AddComponent(new ControlSettingButton { button = look });
        // Button shows the Lock look and Gesture the Unlock look. The starting choice is not
        // reported, so two triggers give two entries, ending back at Button.
        control.SetUp(chosen.Add, ControlType.Button);
        Assert.Equal(StateHandler.StatusState.Lock, look.state);
        control.Trigger();
        Assert.Equal((ControlType.Gesture, StateHandler.StatusState.Unlock), (control.type, look.state));
        control.Trigger();
        Assert.Equal([ControlType.Gesture, ControlType.Button], chosen);
    }

    [Fact]
    public void Sound_music_and_language_switch_at_once_and_are_kept_in_the_preferences_file()
    {
        using var host = new SettingsHost();
        // The controller comes before the panel and gets two frames to start, since the switches
        // act on it.
        var sound = new Node("Sound").AddComponent<Sound.Controller>();
        host.Frames(2);
        var panel = host.Open<SettingPanel>(p => p.SetUp());
        Assert.True(panel.soundButton!.isTriggered && panel.musicButton!.isTriggered);
        Assert.Equal("Version " + BuildConstants.version, panel.versionText!.Text);

        panel.soundButton.Trigger();
        panel.musicButton.Trigger();
        var language = panel.Node.GetComponentInChildren<LanguageChangeButton>()!;
        language.Switch();
        host.Frames(1);

        Assert.False(Sound.Controller.sfxEnable || Sound.Controller.musicEnable);
        Assert.Equal(LanguageKey.Vietnamese, LocalizationHandler.LANGUAGE);
        Assert.Equal("Vietnamese", language.languageText!.Text);
        var stored = File.ReadAllText(Path.Combine(host.Foundation.Folder, "preferences.json"));
        // Off is stored as 0, and the language as a number, 1 for Vietnamese.
        Assert.Contains("\"Sound\":0", stored);
        Assert.Contains("\"Music\":0", stored);
        Assert.Contains("\"Language\":1", stored);

        // Opened again, the switches show what is stored; the panel keeps nothing of its own.
        panel.Close();
        // Lets the closed panel go before a new one is made, so the second reading comes from a
        // fresh panel.
        host.Frames(30);
        var again = host.Open<SettingPanel>(p => p.SetUp());
        Assert.False(again.soundButton!.isTriggered || again.musicButton!.isTriggered);
        Assert.Equal(sound, Sound.Controller.Instance);
    }

    [Fact]
    public void Music_switched_on_at_home_after_a_start_without_it_plays_the_home_theme_at_once()
    {
        using var host = new SettingsHost();
        // Must be set before the controller is made, so that it starts with music off.
        Device.Preferences.SetInt("Music", 0);
        var sound = new Node("Sound").AddComponent<Sound.Controller>();
        host.Frames(2);
        var theme = new Engine.Audio.AudioClip("theme", new float[4800], 1);
        sound.soundData = new Sound.SoundData { menuTheme = theme };
        // With music off the request leaves the player without a clip, which is the state the
        // switch has to recover from.
        sound.soundData.PlayMenuTheme();
        Assert.Null(sound.musicPlayer.Clip);

        var panel = host.Open<SettingPanel>(p => p.SetUp());
        Assert.False(panel.musicButton!.isTriggered);
        panel.musicButton.Trigger();
        // The test does not ask for the theme a second time: turning the switch on must itself
        // find the home theme and start it.
        Assert.Same(theme, sound.musicPlayer.Clip);
        Assert.True(sound.musicPlayer.IsPlaying);
    }

    /// <summary>
    /// The typed number counts from one and the stored index from zero, so 12 becomes 11. Spaces
    /// around it are accepted; text, fractions, zero and negatives leave the stage alone. A row
    /// with "5" would not work, because it gives index 4, the starting value, and would look like a
    /// refusal.
    /// </summary>
    [Theory]
    [InlineData("12", true, 11)]
    [InlineData(" 3 ", true, 2)]
    [InlineData("abc", false, 4)]
    [InlineData("", false, 4)]
    [InlineData("1.5", false, 4)]
    [InlineData("0", false, 4)]
    [InlineData("-3", false, 4)]
    [InlineData("12a", false, 4)]
    public void The_debug_level_field_takes_only_a_stage_number(string typed, bool taken, int stageIndex)
    {
        using var host = new SettingsHost(new GameConfig { debugMode = true });
        // A starting stage that no accepted row leads to, so any change shows.
        host.User.progressData!.currentStage = 4;
        var panel = host.Open<SettingPanel>(p => p.SetUp());
        Assert.True(panel.debugStrip!.ActiveSelf);

        panel.levelField!.Field.Text = typed;
        panel.SetLevel();

        Assert.Equal(taken, host.User.progressData.currentStage != 4);
        Assert.Equal(stageIndex, host.User.progressData.currentStage);
        // The starting 4 is set in memory by the test, so the file is compared only when a number
        // was taken and had to be written.
        if (taken) Assert.Equal(stageIndex, host.Saved.progressData!.currentStage);
    }

    [Fact]
    public void The_debug_strip_stays_hidden_without_debug_mode()
    {
        using var host = new SettingsHost();
        var panel = host.Open<SettingPanel>(p => p.SetUp());
        Assert.False(panel.debugStrip!.ActiveSelf);
    }
}
