using Engine.Rendering;
using Engine.UI;

namespace DevKit.Sample;

/// <summary>Switches the sample between day and night and counts up the coin figure every frame.</summary>
public sealed class SampleDayNight : Component
{
    public static readonly Color DaySky = Color.Hex("#8b6fb0");
    public static readonly Color NightSky = Color.Hex("#141026");

    public Camera? camera;
    public SpriteRenderer? backdrop;
    public SpriteRenderer? ground;
    public Button? button;
    public Label? counter;
    int coins;
    readonly char[] digits = new char[12];

    public bool IsNight { get; private set; }

    public void Toggle()
    {
        IsNight = !IsNight;
        if (camera is not null) camera.Background = IsNight ? NightSky : DaySky;
        var shade = IsNight ? Color.Hex("#303060") : Color.White;
        if (backdrop is not null) backdrop.Color = shade;
        if (ground is not null) ground.Color = IsNight ? Color.Hex("#6a6090") : Color.White;
    }

    protected override void Update()
    {
        coins++;
        // A number that changes every frame: the label must neither allocate textures nor stutter.
        if (counter is not null && coins.TryFormat(digits, out var written, provider: System.Globalization.CultureInfo.InvariantCulture))
            counter.Text = new string(digits, 0, written);
    }
}
