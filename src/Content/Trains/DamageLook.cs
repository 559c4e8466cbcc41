using Engine.Animation;

namespace Content.Trains;

/// <summary>One damage look of a train: while its node is shown, the rig's damage overlays it names are shown.</summary>
public sealed class DamageLook : Component
{
    public SkeletonAnimation? skeleton;
    public string[] slots = [];

    protected override void OnEnable() => Show(true);

    protected override void OnDisable() => Show(false);

    void Show(bool shown)
    {
        if (skeleton is not { IsSetUp: true }) return;
        foreach (var slot in slots) skeleton.Skeleton.SetAttachment(slot, shown ? slot : null);
    }
}
