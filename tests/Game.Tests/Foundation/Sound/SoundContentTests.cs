/*
 * Checks the sound content without playing it. Themes are rendered by Synth and measured for
 * length, loop seam and peak level, the catalogue is searched for repeated addresses, and
 * MusicLines.Bass is compared with note lines written out by hand.
 */
using Content.Sound;
using Engine.Audio;

namespace Game.Tests.Foundation.Sound;

public sealed class SoundContentTests
{
    public static TheoryData<string> Themes => [.. Music.All.Select(t => t.Item1)];

    [Theory]
    [MemberData(nameof(Themes))]
    public void Every_theme_runs_half_a_minute_and_comes_round_without_a_click(string address)
    {
        // Single throws if two themes share an address, so a duplicate fails here before anything
        // is rendered.
        var clip = Synth.Render(Music.All.Single(t => t.Item1 == address).Item2, address);

        Assert.True(clip.Length >= 30, $"{address} loops after {clip.Length:0.0} s");
        var seam = Loudness.SeamOf(clip);
        Assert.True(seam.Ratio <= 1, $"{address}: {seam}");
        Assert.InRange(Loudness.Peak(clip.ToSamples()), 0.5f, 0.99f);
    }

    [Fact]
    public void Every_sound_address_has_one_recipe()
    {
        var repeated = SoundCatalog.Addresses.GroupBy(a => a).Where(g => g.Count() > 1).Select(g => g.Key);
        Assert.Empty(repeated);
    }

    /// <summary>
    /// Figure numbers are chord degrees: 1 3 5 8 over Am gives A C E A. A 7 over plain C gives the
    /// minor seventh, A#, flats are written as sharps, and the signs - and . are kept as they
    /// stand.
    /// </summary>
    [Theory]
    [InlineData("Am F", "1 3 5 8", "A1 C2 E2 A2 | F2 A2 C3 F3 | ")]
    [InlineData("G#m7 C", "1 7 - .", "G#2 F#3 - . | C2 A#2 - . | ")]
    [InlineData("Bbmaj7 Bdim", "1 7 3 5", "A#1 A2 D2 F2 | B1 A2 D2 F2 | ")]
    [InlineData("E7", "1 3 7", "E2 G#2 D3 | ")]
    public void Bass_line_follows_each_chord_in_one_register(string chords, string figure, string expected) =>
        Assert.Equal(expected, MusicLines.Bass(chords, figure));

    [Theory]
    [InlineData("H", "1")]
    [InlineData("C", "1 9")]
    public void Mistake_in_a_bass_line_is_reported(string chords, string figure) =>
        Assert.Throws<FormatException>(() => MusicLines.Bass(chords, figure));
}
