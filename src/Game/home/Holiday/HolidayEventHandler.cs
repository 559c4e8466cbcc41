namespace HolidayEvent;

/// <summary>The process-wide holiday theme, read once from the stored preference "Event".</summary>
public static class HolidayEventHandler
{
    public delegate void OnEventChange(ThemeType currentEvent);

    static ThemeType holiday = ThemeType.NotSet;

    /// <summary>Raised with the new theme when it is written.</summary>
    public static OnEventChange? onEventChange;

    static HolidayEventHandler() => Statics.OnReset(() =>
    {
        holiday = ThemeType.NotSet;
        onEventChange = null;
    });

    /// <summary>The current theme; a number outside the known themes reads as the default theme.</summary>
    public static ThemeType Holiday
    {
        get
        {
            if (holiday == ThemeType.NotSet) holiday = Known(Device.Preferences.GetInt("Event", 0));
            return holiday;
        }
        set
        {
            holiday = Known((int)value);
            onEventChange?.Invoke(holiday);
        }
    }

    static ThemeType Known(int value) =>
        value is >= (int)ThemeType.Default and <= (int)ThemeType.Russian ? (ThemeType)value : ThemeType.Default;
}
