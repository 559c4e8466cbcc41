namespace Engine.Particles;

public sealed partial class ParticleSystem
{
    float rateCarry;
    Vector2 emitterPosition;
    // Where the emitter moved during the current frame, so particles emitted within it are spread along the way.
    Vector2 frameTravel;

    /// <summary>Moves the system on by seconds: live particles first, then what this stretch of time emits.</summary>
    internal void Advance(float dt)
    {
        if (dt <= 0f) return;
        Simulate(dt);
        var now = EmitterPosition();
        frameTravel = SimulationSpace == SimulationSpace.World ? now - emitterPosition : Vector2.Zero;
        emitterPosition = now;
        if (emitting) AdvanceEmission(dt);
        if (playing && !emitting && count == 0) playing = false;
    }

    void Simulate(float dt)
    {
        var decay = Drag > 0f ? MathF.Exp(-Drag * dt) : 1f;
        var gravity = Gravity;
        if (gravity != Vector2.Zero && SimulationSpace == SimulationSpace.Local && Matrix3x2.Invert(Node.LocalToWorld, out var inv))
            gravity = Vector2.TransformNormal(gravity, inv);
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            ref var p = ref particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime) continue;
            p.Velocity = (p.Velocity + gravity * dt) * decay;
            p.Position += p.Velocity * dt;
            p.Rotation += p.AngularVelocity * dt;
            // Compacting in place keeps the oldest drawn first.
            if (kept != i) particles[kept] = p;
            kept++;
        }
        count = kept;
    }

    void AdvanceEmission(float dt)
    {
        var before = playbackTime - StartDelay;
        playbackTime += dt;
        var after = playbackTime - StartDelay;
        if (after <= 0f) return;
        var duration = MathF.Max(1e-3f, Duration);
        var from = MathF.Max(0f, before);
        var to = after;
        var finished = false;
        if (!Looping && to >= duration)
        {
            to = duration;
            finished = true;
        }
        EnsureCapacity();
        if (to > from)
        {
            rateCarry += (to - from) * MathF.Max(0f, RateOverTime);
            // A little slack, so that sixty frames of a sixtieth of a second make a whole second.
            var n = (int)(rateCarry + 1e-4f);
            rateCarry -= n;
            for (var k = 0; k < n; k++) SpawnAt(from + (to - from) * (k + 1) / n, before, after);
            EmitBursts(from, to, duration, before, after);
        }
        if (finished) emitting = false;
    }

    void EmitBursts(float from, float to, float duration, float before, float after)
    {
        if (Bursts.Count == 0) return;
        var firstCycle = (int)(from / duration);
        var lastCycle = Looping ? (int)(to / duration) : 0;
        for (var c = firstCycle; c <= lastCycle; c++)
        {
            var start = c * duration;
            var lo = MathF.Max(from, start) - start;
            var hi = MathF.Min(to, start + duration) - start;
            foreach (var burst in Bursts)
                for (var r = 0; r < Math.Max(1, burst.Cycles); r++)
                {
                    var at = burst.Time + r * burst.Interval;
                    if (at < lo || at >= hi) continue;
                    for (var i = 0; i < burst.Count; i++) SpawnAt(start + at, before, after);
                }
        }
    }

    /// <summary>Emits a particle as if at an emission time within this frame's stretch, aged by the rest of the frame.</summary>
    void SpawnAt(float time, float before, float after)
    {
        var fraction = after > before ? Math.Clamp((time - before) / (after - before), 0f, 1f) : 1f;
        Spawn(MathF.Max(0f, after - time), fraction);
    }

    void Spawn(float age, float frameFraction)
    {
        if (count >= particles.Length && !Grow()) return;
        if (!Shape.Sample(rng, out var position, out var direction, out var isWorld)) return;
        var lifetime = MathF.Max(1e-3f, StartLifetime.Sample(rng));
        var speed = StartSpeed.Sample(rng);
        var size = StartSize.Sample(rng);
        var rotation = StartRotation.Sample(rng);
        var spin = AngularVelocity.Sample(rng);
        var color = StartColor.Sample(rng);
        var frames = Math.Max(1, SheetColumns * SheetRows);
        var frame = SheetMode == SheetMode.Random && frames > 1 ? rng.Range(0, frames) : 0;
        if (age >= lifetime) return;
        var m = Node.LocalToWorld;
        if (SimulationSpace == SimulationSpace.World)
        {
            var scale = NodeScale();
            if (!isWorld)
            {
                position = Vector2.Transform(position, m);
                direction = Vector2.TransformNormal(direction, m);
                direction = direction.LengthSquared() > 1e-8f ? Vector2.Normalize(direction) : Vector2.UnitY;
            }
            position -= frameTravel * (1f - frameFraction);
            speed *= scale;
            size *= scale;
        }
        else if (isWorld && Matrix3x2.Invert(m, out var inv))
        {
            position = Vector2.Transform(position, inv);
        }
        var velocity = direction * speed;
        particles[count++] = new Particle
        {
            Position = position + velocity * age,
            Velocity = velocity,
            Age = age,
            Lifetime = lifetime,
            Size = size,
            Rotation = rotation,
            AngularVelocity = spin,
            Color = color,
            Frame = frame,
        };
    }

    float NodeScale()
    {
        var s = Node.LossyScale;
        return (MathF.Abs(s.X) + MathF.Abs(s.Y)) / 2f;
    }

    Vector2 EmitterPosition()
    {
        var p = Node.Position;
        return new Vector2(p.X, p.Y);
    }

    // Most effects live with a handful of particles, so the buffer grows as they are emitted instead of being
    // made at full size; only the cap decides which particles are dropped.
    const int FirstCapacity = 16;

    void EnsureCapacity()
    {
        var max = Math.Max(1, MaxParticles);
        if (particles.Length <= max) return;
        count = Math.Min(count, max);
        Resize(max);
    }

    // A small cap is what an effect that sets one soon needs (its cap is sized from its rates), so it is made
    // whole at once rather than doubled up to.
    const int SmallCap = 64;

    bool Grow()
    {
        var max = Math.Max(1, MaxParticles);
        if (particles.Length >= max) return false;
        var first = max <= SmallCap ? max : FirstCapacity;
        Resize(Math.Min(max, Math.Max(first, particles.Length * 2)));
        return true;
    }

    void Resize(int length)
    {
        var resized = new Particle[length];
        particles.AsSpan(0, count).CopyTo(resized);
        particles = resized;
    }
}
