namespace Engine.Animation;

/// <summary>Turns a bone: degrees added to its setup rotation. Keys may pass 360 to spin.</summary>
public sealed class RotateTimeline(int boneIndex) : CurveTimeline(TimelineProperty.Rotate, boneIndex, 1)
{
    public void AddKey(float time, float degrees, Ease ease = default) => SetKey(time, [degrees], ease);

    public override void Apply(Skeleton skeleton, float time, float alpha)
    {
        if (KeyCount == 0) return;
        var bone = skeleton.Bones[Index];
        var key = Locate(time, out var f);
        var target = bone.Data.Rotation + Value(key, f, 0);
        if (alpha >= 1f) { bone.Rotation = target; return; }
        // Blends take the short way round, so a spinning wheel settles without unwinding.
        var delta = target - bone.Rotation;
        delta -= 360f * MathF.Round(delta / 360f);
        bone.Rotation += delta * alpha;
    }
}
