/*
 * Checks that playing and rendering allocate nothing on the calling thread once warmed up, by
 * running one frame routine unmeasured and then again between two readings of the thread's
 * allocated bytes.
 */
using Engine.Audio;

namespace Engine.Tests.Audio;

public sealed class MixerAllocationTests
{
    [Fact]
    public void PlayingAndRenderingAllocateNothingAfterWarmUp()
    {
        var mixer = new Mixer(maxVoices: 8);
        var shot = TestClips.Sine(300, 0.2f, seconds: 0.03f);
        var stereo = new AudioClip("stereo", new float[2 * 4800], 2);
        var buffer = new float[2 * 800];
        mixer.Play(stereo, loop: true, pitch: 1.3f);

        void Frame(int frame)
        {
            // Enough one-shots to keep the voices full, so stealing, fading and finishing all happen.
            var voice = mixer.Play(shot, pitch: 1 + (frame % 7 * 0.05f), pan: (frame % 3) - 1);
            if (frame % 5 == 0)
            {
                voice.Stop();
            }

            voice.Volume = 0.5f;
            mixer.Paused = frame % 40 == 39;
            mixer.Render(buffer);
        }

        // A hundred frames pause the mixer at 39 and 79 and resume it after each, so first-use
        // allocations on those paths fall outside the measurement.
        for (var frame = 0; frame < 100; frame++)
        {
            Frame(frame);
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 200; frame++)
        {
            Frame(frame);
        }

        // The second reading is an argument, taken before Assert itself runs.
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
