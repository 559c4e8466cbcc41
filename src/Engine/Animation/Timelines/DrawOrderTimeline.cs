namespace Engine.Animation;

/// <summary>Changes the draw order: each key lists slot indices from back to front (null is the setup order).</summary>
public sealed class DrawOrderTimeline() : Timeline(TimelineProperty.DrawOrder, 0)
{
    readonly List<(float Time, int[]? Order)> keys = [];

    public override float Duration => keys.Count == 0 ? 0f : keys[^1].Time;

    public void AddKey(float time, int[]? order)
    {
        var i = 0;
        while (i < keys.Count && keys[i].Time <= time) i++;
        keys.Insert(i, (time, order));
    }

    public override void Apply(Skeleton skeleton, float time, float alpha)
    {
        if (alpha < 0.5f || keys.Count == 0 || time < keys[0].Time) return;
        var i = keys.Count - 1;
        while (keys[i].Time > time) i--;
        skeleton.SetDrawOrder(keys[i].Order);
    }
}
