/*
 * Checks the Mixer through the voices it hands out and the samples it renders: which sound gives
 * way when the slots are full, how repeated shots merge, and how pitch, looping, pausing and bad
 * numbers are handled. Tests move time on by rendering a span rather than by waiting. A Voice is a
 * handle that may outlive its sound, so several tests ask what it reports afterwards.
 */
using Engine.Audio;

namespace Engine.Tests.Audio;

public sealed class MixerTests
{
    [Fact]
    public void FullMixerStealsOldestLeastImportantOneShotAndKeepsLoops()
    {
        var mixer = new Mixer(maxVoices: 4);
        // A clip each: one clip started twice at once is heard once.
        static AudioClip Clip() => TestClips.Constant(0.01f);
        // The loop has the lowest priority of all, so its survival shows that looping counts
        // before priority.
        var music = mixer.Play(Clip(), loop: true, priority: -5);
        var first = mixer.Play(Clip());
        var important = mixer.Play(Clip(), priority: 1);
        var second = mixer.Play(Clip());

        // The four slots are full. First and second share the lowest one-shot priority, so the
        // older, first, goes; important is also older than second but ranks higher.
        var third = mixer.Play(Clip());
        Assert.False(first.IsPlaying);
        Assert.True(second.IsPlaying);

        var fourth = mixer.Play(Clip());
        Assert.False(second.IsPlaying);

        // Nothing playing is less important than this, so it is the one that gives way.
        var minor = mixer.Play(Clip(), priority: -1);
        // A refused sound still yields a handle, one that reports it is not playing.
        Assert.False(minor.IsPlaying);

        // Third and fourth are left at priority 0, and third is the older.
        var major = mixer.Play(Clip(), priority: 2);
        Assert.False(third.IsPlaying);
        Assert.All(new[] { music, important, fourth, major }, voice => Assert.True(voice.IsPlaying));
        Assert.Equal(4, mixer.VoiceCount);
    }

    [Fact]
    public void OneClipStartedManyTimesSoundsOnceAtOnceAndAFewTimesOver()
    {
        var mixer = new Mixer();
        var shot = TestClips.Sine(440, amplitude: 0.2f, seconds: 1);

        // Five guns firing one shot in the same instant: one sound at the loudest volume asked, not five in step.
        var volleys = new[] { 0.5f, 1f, 0.25f, 0.8f, 0.6f }.Select(v => mixer.Play(shot, volume: v)).ToList();
        Assert.Equal(1, mixer.VoiceCount);
        // All five handles stay live although they share a single voice.
        Assert.All(volleys, v => Assert.True(v.IsPlaying));
        // The shot's crest is 0.2 and the loudest volume asked is 1, so 0.2 is due. Five copies in
        // step would reach 0.2 × 3.15 = 0.63. The first volume is only 0.5, so a later start has
        // to raise it.
        Assert.InRange(TestClips.Render(mixer, 0.05f).Max(MathF.Abs), 0.19f, 0.201f);

        // Started again and again a little apart, only the newest few copies sound and the oldest makes way.
        mixer.StopAll();
        var copies = new List<Voice>();
        for (var i = 0; i < Mixer.MaxCopies + 2; i++)
        {
            // The render after each start sets the copies apart in time; without it they would
            // merge as the volleys did.
            copies.Add(mixer.Play(shot));
            TestClips.Render(mixer, 0.05f);
        }

        Assert.Equal(Mixer.MaxCopies, mixer.VoiceCount);
        Assert.All(copies[..2], v => Assert.False(v.IsPlaying));
        Assert.All(copies[2..], v => Assert.True(v.IsPlaying));
        Assert.True(mixer.Play(shot, loop: true).IsPlaying, "A loop is never merged with nor stopped for one-shots.");
    }

    [Fact]
    public void LoopsAreNeverStolen()
    {
        var mixer = new Mixer(maxVoices: 2);
        var clip = TestClips.Constant(0.01f);
        // Two loops of one clip take a slot each, which fills the mixer.
        var loops = new[] { mixer.Play(clip, loop: true), mixer.Play(clip, loop: true) };

        Assert.False(mixer.Play(clip, priority: 10).IsPlaying);
        Assert.All(loops, voice => Assert.True(voice.IsPlaying));
    }

    [Fact]
    public void StaleHandleDoesNotTouchTheSoundThatReusedItsSlot()
    {
        // With a single slot, the second sound can only go where the first one was.
        var mixer = new Mixer(maxVoices: 1);
        var clip = TestClips.Constant(0.1f, seconds: 0.01f);
        var old = mixer.Play(clip);
        // Rendering 50 ms outlasts the 10 ms clip, so the voice ends by itself and its handle goes
        // stale.
        TestClips.Render(mixer, 0.05f);
        Assert.False(old.IsPlaying);

        var current = mixer.Play(clip, volume: 0.5f, loop: true);
        old.Stop();
        // Differs from the current sound's 0.5, so a write that reached it would show.
        old.Volume = 1;
        old.Pause();

        Assert.True(current.IsPlaying);
        Assert.False(current.IsPaused);
        Assert.Equal(0.5f, current.Volume);
        // A handle that no mixer gave out can be asked as well.
        Assert.False(default(Voice).IsPlaying);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(2f)]
    [InlineData(0.5f)]
    public void TimeFollowsThePitch(float pitch)
    {
        var mixer = new Mixer();
        var voice = mixer.Play(TestClips.Sine(220, 0.1f, seconds: 2), pitch: pitch);
        TestClips.Render(mixer, 0.5f);
        // Time counts seconds of the clip, not of the output: half a second at pitch 2 reaches 1
        // s, still inside the two-second clip.
        Assert.Equal(0.5f * pitch, voice.Time, 3);
    }

    [Fact]
    public void LoopWrapsAndOneShotEnds()
    {
        var mixer = new Mixer();
        var clip = TestClips.Sine(100, 0.1f, seconds: 0.3f);
        var loop = mixer.Play(clip, loop: true);
        var once = mixer.Play(clip);
        TestClips.Render(mixer, 0.4f);

        Assert.False(once.IsPlaying);
        // 0.4 s into a 0.3 s loop is 0.1 s into its second round.
        Assert.Equal(0.1f, loop.Time, 3);
        Assert.Equal(1, mixer.VoiceCount);
    }

    [Theory]
    [InlineData(2, false, 1.37f, 0.3f)]
    [InlineData(1, true, 0.77f, -0.6f)]
    [InlineData(2, true, 1f, 0f)]
    [InlineData(1, false, 2.5f, 1f)]
    public void EachFrameIsReadBetweenItsTwoNearestSamplesAcrossTheClipsEnd(int channels, bool loop, float pitch, float pan)
    {
        // Samples of no pattern, so a frame read from a neighbour's place, a swapped side or a wrong fraction shows.
        const int frames = 1001;
        var rng = new Random(3);
        var clip = new AudioClip("noise", Enumerable.Range(0, frames * channels).Select(_ => (float)(rng.NextDouble() - 0.5)).ToArray(), channels);
        const float volume = 0.5f;
        var mixer = new Mixer();
        mixer.Play(clip, volume, pitch, loop, pan);
        // Even the slowest case, 0.77, covers about 1848 clip frames in 2400 output frames, so
        // each case passes the end of the 1001-frame clip.
        var output = TestClips.Render(mixer, 2400f / Mixer.SampleRate);

        // Frame by frame, as the mixer sums into its cleared buffer: under the limiter's threshold the mix passes through.
        float At(int frame, int side) => frame < 0 ? 0 : clip.Sample((frame * channels) + (channels == 2 ? side : 0)) * AudioClip.FullScale;
        // At scales samples up to their 16-bit size and this gain scales them back. The results
        // are compared bit by bit, so the order of these float operations matters even where the
        // algebra would be equal.
        var gain = volume * 1f * (1 / AudioClip.FullScale);
        // Panning only turns down the far side: -0.6 gives 1 on the left and 0.4 on the right.
        var pans = new[] { Math.Min(1, 1 - pan), Math.Min(1, 1 + pan) };
        var step = pitch * (double)clip.SampleRate / Mixer.SampleRate;
        var position = 0.0;
        var ended = false;
        for (var i = 0; i < output.Length / 2; i++)
        {
            var index = (int)position;
            var fraction = (float)(position - index);
            // After the last frame a loop reads on into frame 0, while a one-shot gets -1, which
            // At reads as silence.
            var next = index + 1 < frames ? index + 1 : loop ? 0 : -1;
            for (var side = 0; side < 2; side++)
            {
                // Adding to 0f turns a negative zero into a positive one, as summing into a
                // cleared buffer does; the bit comparison would tell them apart.
                var expected = ended ? 0 : 0f + ((At(index, side) + ((At(next, side) - At(index, side)) * fraction)) * gain * pans[side]);
                Assert.True(BitConverter.SingleToInt32Bits(expected) == BitConverter.SingleToInt32Bits(output[(2 * i) + side]),
                    $"frame {i}, side {side}: {output[(2 * i) + side]} where {expected} was due");
            }

            position += step;
            if (position >= frames)
            {
                ended |= !loop;
                // Keeps the overshoot, so a loop at position 1001.25 goes on from 0.25 rather than
                // from 0.
                position %= frames;
            }
        }

        // Guards the test itself: a one-shot has to have run out within the render.
        Assert.Equal(!loop, ended);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void PauseHoldsVoicesWhereTheyAre(bool wholeMixer)
    {
        var mixer = new Mixer();
        var voice = mixer.Play(TestClips.Sine(220, 0.5f), loop: true);
        TestClips.Render(mixer, 0.1f);

        if (wholeMixer)
        {
            mixer.Paused = true;
        }
        else
        {
            voice.Pause();
        }

        // A pause glides to silence over a few milliseconds, so the position is noted only after
        // this short render.
        TestClips.Render(mixer, 0.01f);
        var held = voice.Time;
        var silence = TestClips.Render(mixer, 0.2f);
        Assert.Equal(held, voice.Time);
        Assert.All(silence, sample => Assert.Equal(0, sample));
        Assert.True(voice.IsPlaying);

        // Both kinds of pause are lifted whichever was set.
        mixer.Paused = false;
        voice.Resume();
        TestClips.Render(mixer, 0.1f);
        Assert.True(voice.Time > held + 0.09f);
    }

    [Fact]
    public void SoundPlayedDuringPauseWaitsSilently()
    {
        var mixer = new Mixer { Paused = true };
        var voice = mixer.Play(TestClips.Sine(220, 0.5f));

        Assert.All(TestClips.Render(mixer, 0.05f), sample => Assert.Equal(0, sample));
        // A sound begun during a pause has nothing to fade out, so it stays at its very start.
        Assert.Equal(0, voice.Time);

        mixer.Paused = false;
        TestClips.Render(mixer, 0.05f);
        Assert.Equal(0.05f, voice.Time, 3);
    }

    [Fact]
    public void NonsenseNumbersNeverPoisonTheMix()
    {
        var mixer = new Mixer { MasterVolume = float.NaN };
        var clip = TestClips.Sine(220, 0.5f);
        mixer.Play(clip, volume: float.NaN, pitch: float.NaN, pan: float.NaN);
        mixer.Play(clip, volume: float.PositiveInfinity, pitch: float.NegativeInfinity).Volume = float.NaN;
        mixer.Play(clip, pitch: 0, pan: float.NegativeInfinity);
        // A working master volume is restored before rendering, so that silence cannot hide what
        // the voices' bad numbers do.
        mixer.MasterVolume = 1;

        Assert.All(TestClips.Render(mixer, 0.1f), sample => Assert.True(float.IsFinite(sample)));
    }
}
