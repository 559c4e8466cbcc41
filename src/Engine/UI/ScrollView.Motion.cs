/*
 * Moves the content in answer to drags, the wheel and its own speed. During a drag OnDrag places
 * the content while LateUpdate only measures its speed; otherwise LateUpdate hands each axis to
 * Settle, which springs back or glides on from that speed. IsDragging chooses between the two, and
 * Velocity carries the motion from one to the other.
 */
namespace Engine.UI;

public sealed partial class ScrollView
{
    Vector2 pointerStart, contentStart, lastPosition;

    void IBeginDragHandler.OnBeginDrag(PointerEventData e)
    {
        if (Content is null || View is not { } view || !view.ScreenPointToLocal(e.Position, out pointerStart)) return;
        // OnDrag measures from this start instead of adding up moves, so the resistance past an
        // end comes from the whole pull and doesn't compound.
        contentStart = Content.AnchoredPosition;
        IsDragging = true;
        Velocity = Vector2.Zero;
        e.Used = true;
    }

    void IDragHandler.OnDrag(PointerEventData e)
    {
        if (!IsDragging || Content is null || View is not { } view || !view.ScreenPointToLocal(e.Position, out var local)) return;
        var pos = contentStart + (local - pointerStart);
        var current = Content.AnchoredPosition;
        if (!Horizontal) pos.X = current.X;
        if (!Vertical) pos.Y = current.Y;
        // The bounds are taken where the content is now, so the move is passed relative to that.
        var offset = OffsetToBounds(view, pos - current);
        pos += offset;
        if (Movement == ScrollMovement.Elastic)
        {
            // Pulled past an end, the content gives a little, and less the further it goes.
            var v = view.Rect;
            // Here pos sits exactly on the end and offset points back inside, so subtracting
            // restores part of the pull.
            if (offset.X != 0) pos.X -= Rubber(offset.X, v.Width);
            if (offset.Y != 0) pos.Y -= Rubber(offset.Y, v.Height);
        }
        MoveContent(pos);
    }

    void IEndDragHandler.OnEndDrag(PointerEventData e) => IsDragging = false;

    void IScrollHandler.OnScroll(PointerEventData e)
    {
        if (Content is null || View is not { } view) return;
        var pos = Content.AnchoredPosition;
        var step = e.ScrollDelta * WheelSensitivity;
        // Wheel up shows what is above (or to the left): the content moves down (or right).
        if (Vertical) pos.Y -= step;
        else if (Horizontal) pos.X += step;
        // The wheel stops at the ends even when the movement is elastic.
        pos += OffsetToBounds(view, pos - Content.AnchoredPosition);
        Velocity = Vector2.Zero;
        MoveContent(pos);
        e.Used = true;
    }

    protected override void LateUpdate()
    {
        if (Content is null || View is not { } view) return;
        var dt = Clock.RealDeltaTime;
        // The speed below is divided by dt.
        if (dt <= 0) return;
        var pos = Content.AnchoredPosition;
        if (IsDragging)
        {
            // At 60 frames a second the speed moves a sixth of the way to the newest measurement,
            // which evens out jerky input.
            if (Inertia) Velocity = Vector2.Lerp(Velocity, (pos - lastPosition) / dt, Math.Min(1f, dt * 10f));
        }
        else
        {
            var offset = OffsetToBounds(view, Vector2.Zero);
            if (offset != Vector2.Zero || Velocity != Vector2.Zero)
            {
                var velocity = Velocity;
                pos.X = Settle(pos.X, offset.X, ref velocity.X, dt);
                pos.Y = Settle(pos.Y, offset.Y, ref velocity.Y, dt);
                Velocity = velocity;
                // Settle springs only when elastic, so a clamped glide that passes an end is cut
                // back here.
                if (Movement == ScrollMovement.Clamped) pos += OffsetToBounds(view, pos - Content.AnchoredPosition);
                MoveContent(pos);
            }
        }
        lastPosition = Content.AnchoredPosition;
    }

    /// <summary>One axis after letting go: spring back past an end, else glide and slow down.</summary>
    float Settle(float pos, float offset, ref float velocity, float dt)
    {
        if (offset != 0 && Movement == ScrollMovement.Elastic)
        {
            // A tenth of a pixel from the end is the end; the spring would take long to cover it.
            if (Math.Abs(offset) < 0.1f)
            {
                velocity = 0;
                return pos + offset;
            }
            return SmoothDamp(pos, pos + offset, ref velocity, Elasticity, dt);
        }
        if (!Inertia)
        {
            velocity = 0;
            return pos;
        }
        // The power makes slowing independent of frame rate: at 0.135, a speed of 1000 is 135
        // after one second.
        velocity *= MathF.Pow(DecelerationRate, dt);
        if (Math.Abs(velocity) < 1) velocity = 0;
        return pos + velocity * dt;
    }

    /// <summary>
    /// A pull of 100 past the end of a 500 view shows as (1 - 1 / 1.11) * 500, about 49.5; the
    /// result stays below viewSize.
    /// </summary>
    static float Rubber(float overStretch, float viewSize) =>
        (1 - 1 / (Math.Abs(overStretch) * 0.55f / viewSize + 1)) * viewSize * Math.Sign(overStretch);

    /// <summary>A critically damped spring towards the target that never overshoots it.</summary>
    static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float dt)
    {
        smoothTime = Math.Max(1e-4f, smoothTime);
        var omega = 2f / smoothTime;
        var x = omega * dt;
        // Approximates exp(-x).
        var decay = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * decay;
        var output = target + (change + temp) * decay;
        // True once output has passed the target, from whichever side it came.
        if (target - current > 0 == output > target)
        {
            output = target;
            velocity = 0;
        }
        return output;
    }
}
