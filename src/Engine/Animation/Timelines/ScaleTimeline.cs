/*
 * Multiplies the bone's setup scale by the keyed factors and moves its current scale towards the
 * product by alpha.
 */
namespace Engine.Animation;

/// <summary>Scales a bone: factors on its setup scale.</summary>
public sealed class ScaleTimeline(int boneIndex) : CurveTimeline(TimelineProperty.Scale, boneIndex, 2)
{
    public void AddKey(float time, float x, float y, Ease ease = default) => SetKey(time, [x, y], ease);

    public override void Apply(Skeleton skeleton, float time, float alpha)
    {
        if (KeyCount == 0) return;
        var bone = skeleton.Bones[Index];
        var key = Locate(time, out var f);
        var x = bone.Data.ScaleX * Value(key, f, 0);
        var y = bone.Data.ScaleY * Value(key, f, 1);
        // With setup 2 and factor 1.5 the goal is 3; from 1, alpha 0.5 gives 2.
        bone.ScaleX += (x - bone.ScaleX) * alpha;
        bone.ScaleY += (y - bone.ScaleY) * alpha;
    }
}
