using Engine.Audio;
using Engine.Particles;
using Engine.Rendering;

namespace Content.Effects;

/// <summary>
/// The small kit the effect templates are written in: a <see cref="Layer"/> of particles becomes one particle
/// system, the first layer of an effect sits on its root (it should outlive the others, since it says whether the
/// effect is busy) and the rest on children, all one-shot and started by the effect itself.
/// </summary>
static class Fx
{
    /// <summary>Effects draw over the fighters and pick-ups, under the scenery in front; texts and bubbles over the effects.</summary>
    public const int EffectLayer = 6, OverlayLayer = 7;

    public static Color Hex(string hex) => Color.Hex(hex);

    public static readonly Color Fire = Hex("#ff7a3c"), Flame = Hex("#ffb347"), Hot = Hex("#ffe680"), Smoke = Hex("#7d7294"),
        SmokeDark = Hex("#3b3350"), Violet = Hex("#b58cf0"), VioletDeep = Hex("#7a4fc4"), Teal = Hex("#4fd6c8"),
        TealDeep = Hex("#17707e"), Gold = Hex("#ffe680"), GoldDeep = Hex("#f5a623"), Green = Hex("#a8e85c"),
        GreenDeep = Hex("#4fae3a"), Red = Hex("#ff7a5c"), Dust = Hex("#e8c79a");

    /// <summary>Grows fast, overshoots a little, then shrinks away.</summary>
    public static readonly FloatCurve PopOut = new((0f, 0.3f), (0.15f, 1.1f), (0.3f, 1f), (1f, 0f));

    /// <summary>Grows from nothing to full size and stays.</summary>
    public static readonly FloatCurve Grow = new((0f, 0.2f), (0.4f, 1f), (1f, 1.15f));

    /// <summary>Stays full and shrinks away at the end.</summary>
    public static readonly FloatCurve Shrink = new((0f, 1f), (0.6f, 0.9f), (1f, 0f));

    /// <summary>Pops in, holds, and pops out: a speech bubble.</summary>
    public static readonly FloatCurve Bubble = new((0f, 0f), (0.1f, 1.15f), (0.18f, 1f), (0.85f, 1f), (1f, 0f));

    public static ColorGradient Fade(Color c) => ColorGradient.FadeOut(c);

    /// <summary>White-hot, then the colour, then gone.</summary>
    public static ColorGradient Burn(Color hot, Color mid, Color end) =>
        new((0f, hot), (0.2f, mid), (0.5f, end.WithAlpha(0.8f)), (1f, end.WithAlpha(0f)));

    public sealed record Layer(string Sprite)
    {
        public int Count { get; init; } = 1;
        public float Rate { get; init; }
        public float Duration { get; init; } = 0.05f;
        public bool Looping { get; init; }
        public float Delay { get; init; }
        public FloatRange Life { get; init; } = 0.5f;
        public FloatRange Speed { get; init; } = 2f;
        public FloatRange Size { get; init; } = 0.5f;
        public FloatRange Rotation { get; init; } = new(0f, 360f);
        public FloatRange Spin { get; init; }
        public ColorRange Color { get; init; } = Engine.Color.White;
        public Vector2 Gravity { get; init; }
        public float Drag { get; init; }
        public FloatCurve? SizeCurve { get; init; }
        public ColorGradient? Tint { get; init; }
        public EmissionShapeKind Shape { get; init; } = EmissionShapeKind.Circle;
        public float Radius { get; init; } = 0.1f;
        public bool EdgeOnly { get; init; }
        public float Angle { get; init; } = 25f;
        public Vector3 At { get; init; }
        public Vector2 Area { get; init; } = Vector2.One;
        public bool Additive { get; init; }
        public int Order { get; init; }
        public int SortLayer { get; init; } = EffectLayer;
        public SimulationSpace Space { get; init; } = SimulationSpace.Local;
    }

    public static ParticleSystem System(Node node, Layer l)
    {
        var ps = node.AddComponent(new ParticleSystem
        {
            Sprite = Engine.Assets.Art.Get("fx/" + l.Sprite),
            PlayOnAwake = false,
            Looping = l.Looping,
            Duration = l.Duration,
            StartDelay = l.Delay,
            RateOverTime = l.Rate,
            StartLifetime = l.Life,
            StartSpeed = l.Speed,
            StartSize = l.Size,
            StartRotation = l.Rotation,
            AngularVelocity = l.Spin,
            StartColor = l.Color,
            Gravity = l.Gravity,
            Drag = l.Drag,
            SizeOverLifetime = l.SizeCurve,
            ColorOverLifetime = l.Tint,
            Blend = l.Additive ? BlendMode.Additive : BlendMode.Normal,
            SimulationSpace = l.Space,
            SortingLayer = l.SortLayer,
            OrderInLayer = l.Order,
            MaxParticles = Math.Max(8, l.Count + (int)MathF.Ceiling(l.Rate * MathF.Max(l.Duration, 1f) * 2f)),
        });
        if (l.Count > 0) ps.Bursts.Add(new Burst(0f, l.Count));
        ps.Shape.Kind = l.Shape;
        ps.Shape.Radius = l.Radius;
        ps.Shape.EdgeOnly = l.EdgeOnly;
        ps.Shape.Angle = l.Angle;
        ps.Shape.Position = l.At;
        ps.Shape.Scale = new Vector3(l.Area, 0f);
        return ps;
    }

    /// <summary>The first layer on the root, the others on children; returns every system in order.</summary>
    public static ParticleSystem[] Systems(Node root, Layer[] layers)
    {
        var systems = new ParticleSystem[layers.Length];
        for (var i = 0; i < layers.Length; i++)
            systems[i] = System(i == 0 ? root : new Node(layers[i].Sprite, root), layers[i]);
        return systems;
    }

    /// <summary>A particle effect template: the layers, and one of the sounds at each start.</summary>
    public static Node Normal(string name, string[] sounds, float volume, params Layer[] layers)
    {
        var root = new Node(name);
        var systems = Systems(root, layers);
        root.AddComponent(new NormalEffect { ps = systems[0], clip = Clips(sounds), soundVol = volume });
        return root;
    }

    /// <summary>Effects that emit from a rectangle sized by the caller; every layer on a child of its own.</summary>
    public static Node Pack(string name, string[] sounds, float volume, params Layer[] layers)
    {
        var root = new Node(name);
        var systems = new ParticleSystem[layers.Length];
        for (var i = 0; i < layers.Length; i++)
            systems[i] = System(new Node(layers[i].Sprite, root), layers[i] with { Shape = EmissionShapeKind.Rectangle });
        root.AddComponent(new EffectPackHandler { psList = systems, clip = Clips(sounds), soundVol = volume });
        return root;
    }

    /// <summary>
    /// The clips made so far. The game makes every sound on workers from its first moments, long before a run asks
    /// for an effect; a clip still being made is left out of that copy rather than waited for.
    /// </summary>
    public static AudioClip[] Clips(string[] addresses)
    {
        var audio = AudioSystem.Current;
        return [.. addresses.Select(audio.Get).OfType<AudioClip>()];
    }
}
