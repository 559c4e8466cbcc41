using System.Collections;
using Engine.Rendering;
using Engine.UI;

namespace Content.Intro;

/// <summary>
/// The short intro of the first start: dawn at the station, the scrapyard waking, the train pulling away.
/// Each caption fades in and out; at the end the intro hands over as if Skip had been pressed.
/// </summary>
public sealed class IntroPresentation : Component
{
    public IntroTrain? train;
    public CameraRig? rig;
    public Label[] captions = [];
    public Action? onEnd;

    /// <summary>When each caption shows, in seconds from the start.</summary>
    static readonly float[] beats = [0.6f, 3.6f, 6.6f];

    /// <summary>Length of the whole intro in seconds.</summary>
    public const float Length = 10f;

    protected override void Start() => StartRoutine(Play());

    IEnumerator Play()
    {
        foreach (var c in captions) c.Alpha = 0f;
        var time = 0f;
        var shown = -1;
        while (time < Length)
        {
            time += Clock.DeltaTime;
            var beat = Array.FindLastIndex(beats, b => time >= b);
            if (beat != shown && beat >= 0)
            {
                shown = beat;
                if (beat == 1 && rig is not null) Rumble(rig, 1.5f, 4f);
                if (beat == 2)
                {
                    if (rig is not null) Rumble(rig, 0f, 1f);
                    train?.PullAway();
                }
            }
            for (var i = 0; i < captions.Length; i++)
                captions[i].Alpha = i == shown ? Math.Clamp((time - beats[i]) * 2f, 0f, 1f) : Math.Max(0f, captions[i].Alpha - Clock.DeltaTime * 3f);
            yield return null;
        }
        onEnd?.Invoke();
    }

    /// <summary>The distant rumble of the scrapyard waking: a gentle, lasting shake of the camera.</summary>
    static void Rumble(CameraRig rig, float amplitude, float frequency)
    {
        rig.Noise.AmplitudeGain = amplitude;
        rig.Noise.FrequencyGain = frequency;
    }
}
