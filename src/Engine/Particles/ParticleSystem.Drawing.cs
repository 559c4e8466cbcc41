/*
 * Reads the first count entries of particles, which the simulation keeps packed, to answer two
 * questions: what area they cover and which quads draw them. Bounds boxes their centres and widens
 * the box by the largest size MaxSizeFactor allows, while Draw evaluates the same size curve at
 * each particle's own age. In local simulation space the positions are relative to the node, so
 * both apply its matrix; in world space they skip it.
 */
using Engine.Rendering;

namespace Engine.Particles;

public sealed partial class ParticleSystem
{
    public override RectangleF Bounds
    {
        get
        {
            var origin = EmitterPosition();
            // The buffer starts out empty, so reading particles[0] below needs at least one live
            // particle.
            if (count == 0) return new RectangleF(origin.X, origin.Y, 0f, 0f);
            var min = particles[0].Position;
            var max = min;
            var largest = 0f;
            for (var i = 0; i < count; i++)
            {
                ref var p = ref particles[i];
                min = Vector2.Min(min, p.Position);
                max = Vector2.Max(max, p.Position);
                // A size range may go below zero, and a negative size still covers area.
                largest = MathF.Max(largest, MathF.Abs(p.Size));
            }
            // Half the diagonal of the largest particle at its largest, whatever its rotation.
            var reach = largest * MaxSizeFactor() * 0.7072f;
            var box = RectangleF.FromMinMax(min, max).Inflate(reach);
            if (SimulationSpace == SimulationSpace.World) return box;
            // All four corners are needed once the node is rotated: at 45 degrees, Min and Max of
            // a square land on one vertical line and alone would give a box of no width.
            var m = Node.LocalToWorld;
            var a = Vector2.Transform(box.Min, m);
            var b = Vector2.Transform(box.Max, m);
            var c = Vector2.Transform(new Vector2(box.Left, box.Bottom), m);
            var d = Vector2.Transform(new Vector2(box.Right, box.Top), m);
            return RectangleF.FromMinMax(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
        }
    }

    // A curve never changes once made, so its largest size is looked for once, not at every visibility pass.
    FloatCurve? sizedCurve;
    float sizedFactor;

    /// <summary>
    /// Takes the largest magnitude at nine even steps of the lifetime, 0, 0.125 and so on to 1.
    /// </summary>
    float MaxSizeFactor()
    {
        if (SizeOverLifetime is not { } curve) return 1f;
        if (curve == sizedCurve) return sizedFactor;
        var f = 0f;
        for (var i = 0; i <= 8; i++) f = MathF.Max(f, MathF.Abs(curve.Evaluate(i / 8f)));
        (sizedCurve, sizedFactor) = (curve, f);
        return f;
    }

    public override void Draw(DrawContext context)
    {
        if (count == 0 || Sprite is { IsBaked: false }) return;
        var m = SimulationSpace == SimulationSpace.World ? context.WorldToScreen : Node.LocalToWorld * context.WorldToScreen;
        // At least one column and row, so the divisions and the remainder below never meet zero.
        var columns = Math.Max(1, SheetColumns);
        var rows = Math.Max(1, SheetRows);
        var frames = columns * rows;
        var (uv0, uv1) = Sprite is { } s ? (s.UvMin, s.UvMax) : (Vector2.Zero, Vector2.One);
        var cell = (uv1 - uv0) / new Vector2(columns, rows);
        // The longer side of a frame is the particle's size.
        var frameSize = Sprite is { } f ? f.Size / new Vector2(columns, rows) : Vector2.One;
        // Scales the longer side to 0.5: a 64 by 32 frame gives (0.5, 0.25).
        var half = frameSize / (2f * MathF.Max(1e-6f, MathF.Max(frameSize.X, frameSize.Y)));
        var tint = Color;
        // Vertices are written from v[0], but the indices must count from first.
        var v = context.List.Reserve(Key, Sprite?.Texture, Blend, 4 * count, 6 * count, out var ix, out var first);
        for (var i = 0; i < count; i++)
        {
            ref var p = ref particles[i];
            // Stays below 1, since Simulate and Spawn both drop a particle whose age reaches its
            // lifetime.
            var t = p.Age / p.Lifetime;
            var size = p.Size * (SizeOverLifetime?.Evaluate(t) ?? 1f);
            var color = p.Color * tint;
            if (ColorOverLifetime is { } gradient) color *= gradient.Evaluate(t);
            var pc = color.Premultiplied;
            // With 4 frames and 2 cycles, t = 0.6 gives 4.8, cut to 4, which wraps to frame 0 of
            // the second pass.
            var frame = SheetMode == SheetMode.Random ? p.Frame : (int)(t * frames * SheetCycles) % frames;
            var cellMin = uv0 + cell * new Vector2(frame % columns, frame / columns);
            var cellMax = cellMin + cell;
            var (sin, cos) = MathF.SinCos(p.Rotation * (MathF.PI / 180f));
            var ax = new Vector2(cos, sin) * (half.X * size);
            var ay = new Vector2(-sin, cos) * (half.Y * size);
            var o = i * 4;
            v[o] = new Vertex(Vector2.Transform(p.Position - ax + ay, m), pc, cellMin);
            v[o + 1] = new Vertex(Vector2.Transform(p.Position + ax + ay, m), pc, new Vector2(cellMax.X, cellMin.Y));
            v[o + 2] = new Vertex(Vector2.Transform(p.Position + ax - ay, m), pc, cellMax);
            v[o + 3] = new Vertex(Vector2.Transform(p.Position - ax - ay, m), pc, new Vector2(cellMin.X, cellMax.Y));
            var k = i * 6;
            var b = first + o;
            // Two triangles share the diagonal from corner 0 to corner 2.
            ix[k] = b; ix[k + 1] = b + 1; ix[k + 2] = b + 2;
            ix[k + 3] = b; ix[k + 4] = b + 2; ix[k + 5] = b + 3;
        }
    }
}
