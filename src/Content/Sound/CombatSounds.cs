using Engine.Audio;

namespace Content.Sound;

/// <summary>
/// The guns' sounds: short, soft-edged shots with a little pitch variation so that constant fire does not tire,
/// the shotgun's pump, the launcher's whoosh, the thump of a projectile's blast, the blade's swish and the
/// beams' loops.
/// </summary>
public static class CombatSounds
{
    public static readonly string[] LightShots = ["sfx/gun_light_1", "sfx/gun_light_2", "sfx/gun_light_3"];
    public static readonly string[] HeavyShots = ["sfx/gun_heavy_1", "sfx/gun_heavy_2"];
    public static readonly string[] LaserShots = ["sfx/gun_laser_1", "sfx/gun_laser_2"];
    public static readonly string[] PistolShots = ["sfx/gun_pistol_1", "sfx/gun_pistol_2"];
    public static readonly string[] ShotgunShots = ["sfx/gun_shotgun_1", "sfx/gun_shotgun_2"];
    public static readonly string[] Launches = ["sfx/gun_launch_1", "sfx/gun_launch_2"];
    public static readonly string[] Explosions = ["sfx/gun_explosion_1", "sfx/gun_explosion_2"];
    public static readonly string[] Slashes = ["sfx/blade_slash_1", "sfx/blade_slash_2"];
    public static readonly string[] CannonShots = ["sfx/gun_cannon_1", "sfx/gun_cannon_2"];
    public static readonly string[] PlasmaShots = ["sfx/gun_plasma_1", "sfx/gun_plasma_2"];
    public static readonly string[] FlameShots = ["sfx/gun_flame_1", "sfx/gun_flame_2"];
    public static readonly string[] ThunderShots = ["sfx/gun_thunder_1", "sfx/gun_thunder_2"];
    public const string Pump = "sfx/gun_pump", LaserLoop = "sfx/beam_laser_loop", FlameLoop = "sfx/beam_flame_loop";

    static SoundLayer Noise(float decay, float cutoff, float cutoffEnd, float volume = 1f, float start = 0f, FilterKind kind = FilterKind.LowPass) =>
        SoundLayers.Crack(new Envelope(Attack: 0.002f, Decay: decay, Sustain: 0f, Release: decay * 0.5f), cutoff, cutoffEnd, volume, start, kind);

    static SoundLayer Sweep(Waveform wave, float from, float to, float decay, float volume = 0.7f, float start = 0f, float drive = 0f) =>
        SoundLayers.Sweep(wave, from, to, new Envelope(Attack: 0.002f, Decay: decay, Sustain: 0f, Release: decay * 0.3f), volume, start, drive, 5000);

    static SoundRecipe Recipe(float peak, int seed, params SoundLayer[] layers) => new() { Peak = peak, PitchJitter = 0.06f, Seed = seed, Layers = layers };

    // A second-long loop whose tones all run whole cycles in it, so the fold joins them in phase. They start a moment
    // in, so the seam falls mid-ramp of the saw rather than on its edge.
    static SoundRecipe Loop(float peak, int seed, params SoundLayer[] layers) =>
        Recipe(peak, seed, [.. layers.Select(l => l with { Start = 0.003f })]) with { LoopSeconds = 1 };

    /// <summary>A loop that holds its level for as long as the beam burns.</summary>
    static SoundLayer Hum(Waveform wave, float frequency, float duration, float volume, float cutoff) => new()
    {
        Wave = wave,
        Frequency = frequency,
        Duration = duration,
        Volume = volume,
        Envelope = new Envelope(Attack: 0.02f, Decay: 0.05f, Sustain: 1f, Release: 0.02f),
        Filter = new Filter(FilterKind.LowPass, cutoff),
    };

    public static IEnumerable<(string, SoundRecipe)> All =>
    [
        // A pop of filtered noise over a falling square: a light, quick crack.
        (LightShots[0], Recipe(0.5f, 11, Noise(0.05f, 5200, 900, 0.9f), Sweep(Waveform.Square, 420, 140, 0.05f, 0.35f))),
        (LightShots[1], Recipe(0.5f, 12, Noise(0.055f, 4800, 800, 0.9f), Sweep(Waveform.Square, 390, 130, 0.05f, 0.35f))),
        (LightShots[2], Recipe(0.5f, 13, Noise(0.05f, 5600, 1000, 0.9f), Sweep(Waveform.Triangle, 460, 150, 0.05f, 0.4f))),
        (HeavyShots[0], Recipe(0.6f, 21, Noise(0.09f, 3600, 500, 1f), Sweep(Waveform.Square, 220, 70, 0.09f, 0.5f, drive: 0.3f))),
        (HeavyShots[1], Recipe(0.6f, 22, Noise(0.1f, 3200, 450, 1f), Sweep(Waveform.Saw, 200, 65, 0.1f, 0.45f, drive: 0.3f))),
        (LaserShots[0], Recipe(0.45f, 31, Sweep(Waveform.Square, 1500, 380, 0.11f, 0.5f), Sweep(Waveform.Sine, 2200, 900, 0.07f, 0.3f))),
        (LaserShots[1], Recipe(0.45f, 32, Sweep(Waveform.Square, 1300, 340, 0.12f, 0.5f), Sweep(Waveform.Sine, 2000, 800, 0.08f, 0.3f))),
        (PistolShots[0], Recipe(0.45f, 41, Noise(0.04f, 6500, 1400, 0.8f), Sweep(Waveform.Triangle, 700, 240, 0.04f, 0.35f))),
        (PistolShots[1], Recipe(0.45f, 42, Noise(0.045f, 6000, 1300, 0.8f), Sweep(Waveform.Triangle, 650, 220, 0.04f, 0.35f))),
        (ShotgunShots[0], Recipe(0.65f, 51, Noise(0.16f, 3000, 300, 1f), Noise(0.04f, 7000, 2000, 0.6f), Sweep(Waveform.Sine, 130, 50, 0.14f, 0.6f))),
        (ShotgunShots[1], Recipe(0.65f, 52, Noise(0.18f, 2800, 280, 1f), Noise(0.04f, 6500, 1800, 0.6f), Sweep(Waveform.Sine, 120, 45, 0.15f, 0.6f))),
        (Pump, Recipe(0.4f, 61, Noise(0.03f, 2500, 2000, 0.7f, 0f, FilterKind.HighPass), Noise(0.035f, 1800, 1500, 0.8f, 0.12f, FilterKind.HighPass))),
        (Launches[0], Recipe(0.5f, 71, Noise(0.28f, 900, 3800, 0.8f), Sweep(Waveform.Sine, 90, 160, 0.2f, 0.5f))),
        (Launches[1], Recipe(0.5f, 72, Noise(0.3f, 800, 3400, 0.8f), Sweep(Waveform.Sine, 85, 150, 0.22f, 0.5f))),
        (Explosions[0], Recipe(0.6f, 81, Noise(0.45f, 1800, 120, 1f), Sweep(Waveform.Sine, 90, 30, 0.4f, 0.8f, drive: 0.4f))),
        (Explosions[1], Recipe(0.6f, 82, Noise(0.5f, 1600, 110, 1f), Sweep(Waveform.Sine, 80, 28, 0.45f, 0.8f, drive: 0.4f))),
        (Slashes[0], Recipe(0.45f, 91, Noise(0.14f, 1200, 6000, 0.9f, 0f, FilterKind.HighPass))),
        (Slashes[1], Recipe(0.45f, 92, Noise(0.16f, 1000, 5500, 0.9f, 0f, FilterKind.HighPass))),
        // A deep, rounded boom: low noise and a falling sine, no bright crack.
        (CannonShots[0], Recipe(0.56f, 111, Noise(0.16f, 1600, 200, 1f), Sweep(Waveform.Sine, 150, 45, 0.18f, 0.8f, drive: 0.35f))),
        (CannonShots[1], Recipe(0.56f, 112, Noise(0.18f, 1400, 180, 1f), Sweep(Waveform.Sine, 140, 42, 0.2f, 0.8f, drive: 0.35f))),
        // Two soft falling tones a fifth apart: the twin barrels' hum.
        (PlasmaShots[0], Recipe(0.45f, 121, Sweep(Waveform.Triangle, 900, 260, 0.12f, 0.5f), Sweep(Waveform.Sine, 1350, 390, 0.1f, 0.35f), Noise(0.04f, 3000, 800, 0.3f))),
        (PlasmaShots[1], Recipe(0.45f, 122, Sweep(Waveform.Triangle, 820, 240, 0.13f, 0.5f), Sweep(Waveform.Sine, 1230, 360, 0.11f, 0.35f), Noise(0.04f, 2800, 700, 0.3f))),
        // A breathy whoosh that rises and dies: fire, not a bang.
        (FlameShots[0], Recipe(0.4f, 131, Noise(0.14f, 700, 2400, 0.9f), Noise(0.08f, 300, 600, 0.5f))),
        (FlameShots[1], Recipe(0.4f, 132, Noise(0.16f, 650, 2200, 0.9f), Noise(0.09f, 280, 560, 0.5f))),
        // A bright snap over a buzzing saw: the coil letting go.
        (ThunderShots[0], Recipe(0.5f, 141, Noise(0.05f, 7000, 2500, 0.6f, 0f, FilterKind.HighPass), Sweep(Waveform.Saw, 320, 90, 0.16f, 0.45f, drive: 0.2f))),
        (ThunderShots[1], Recipe(0.5f, 142, Noise(0.06f, 6500, 2300, 0.6f, 0f, FilterKind.HighPass), Sweep(Waveform.Saw, 300, 85, 0.17f, 0.45f, drive: 0.2f))),
        // The sine a hertz above the saw's second harmonic beats once a second, in step with the loop.
        (LaserLoop, Loop(0.3f, 101, Hum(Waveform.Saw, 110, 1f, 0.5f, 1400), Hum(Waveform.Sine, 221, 1f, 0.4f, 3000))),
        (FlameLoop, Loop(0.35f, 102, Hum(Waveform.Noise, 0, 1f, 0.9f, 900))),
    ];
}
