/*
 * Scales a sprite's width by its target's remaining health, redrawn through the onUpdate
 * subscription made in the base's Bind, until health runs out and the bar hides.
 */
using Engine.Rendering;

/// <summary>A floating health bar over a damaged object: its width is the share of health left.</summary>
public sealed class HealthBarView : HealthPointView
{
    public Vector2 defaultSize;
    public SpriteRenderer? barSR;
    /// <summary>
    /// Separate from the base field of this name, which Bind resets, so SetUp resets this one
    /// itself.
    /// </summary>
    public new float last = 1;
    public Vector2 size;

    public override void SetUp(PointBase target, bool follow, bool destroyOnInvisible)
    {
        Bind(target, follow, destroyOnInvisible);
        last = 1;
        if (barSR is not null) defaultSize = barSR.Size;
        Active();
        OnUpdateBar(target);
    }

    public override void OnUpdateBar(PointBase target)
    {
        current = target.healthPoint;
        // The cast avoids integer division: 30 of 120 gives 0.25.
        var share = target.defaultHealthPoint == 0 ? 0f : current / (float)target.defaultHealthPoint;
        size = new Vector2(defaultSize.X * share, defaultSize.Y);
        if (barSR is not null) barSR.Size = size;
        if (current <= 0)
        {
            Deactive();
            return;
        }
        Shake(ref last);
    }

    public override void Deactive()
    {
        // SetUp reads the sprite's size as the full width, so a shrunken bar is restored here.
        if (barSR is not null) barSR.Size = defaultSize;
        base.Deactive();
    }
}
