/*
 * Adds the keyed offset to the bone's setup position and moves its current position towards the
 * sum by alpha.
 */
namespace Engine.Animation;

/// <summary>Moves a bone: an offset from its setup position, in its parent's space.</summary>
public sealed class TranslateTimeline(int boneIndex) : CurveTimeline(TimelineProperty.Translate, boneIndex, 2)
{
    public void AddKey(float time, float x, float y, Ease ease = default) => SetKey(time, [x, y], ease);

    public override void Apply(Skeleton skeleton, float time, float alpha)
    {
        if (KeyCount == 0) return;
        var bone = skeleton.Bones[Index];
        var key = Locate(time, out var f);
        var x = bone.Data.X + Value(key, f, 0);
        var y = bone.Data.Y + Value(key, f, 1);
        // With setup 10 and offset 5 the goal is 15; from 11, alpha 0.25 gives 12.
        bone.X += (x - bone.X) * alpha;
        bone.Y += (y - bone.Y) * alpha;
    }
}
