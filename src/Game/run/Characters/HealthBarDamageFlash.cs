using System.Collections;
using Engine.Animation;
using Engine.UI;

/// <summary>The short white flash over a health bar when its fighter is hit.</summary>
public class HealthBarDamageFlash : Component
{
    public Image? img;

    /// <summary>Alpha over the flash's normalised time.</summary>
    public Curve curve = new(new Keyframe(0, 0.9f), new Keyframe(1, 0));

    public float duration = 0.1f;

    public void Flash()
    {
        StopAllRoutines();
        StartRoutine(Run());
    }

    IEnumerator Run()
    {
        var timer = 0f;
        var c = new Color(1, 1, 1, 0);
        while (timer < duration)
        {
            if (img is not null) img.Color = c;
            c = new Color(1, 1, 1, curve.Evaluate(timer / duration));
            timer += Clock.DeltaTime;
            yield return null;
        }
        if (img is not null) img.Color = new Color(1, 1, 1, 0);
    }
}
