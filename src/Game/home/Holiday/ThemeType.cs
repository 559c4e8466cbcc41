namespace HolidayEvent;

/// <summary>The holiday themes; a theme number indexes the per-theme sprite arrays.</summary>
public enum ThemeType
{
    NotSet = -1,
    Default = 0,
    Ramadan = 1,
    Russian = 2,
}
