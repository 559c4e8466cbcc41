/*
 * Builds the tracks of a clip: each public method wraps a target and a curve or gradient in a
 * private track and hands it to Add, which returns the clip so that calls chain. Sample then
 * applies the tracks in the order they were added, so the later of two tracks on one property
 * wins. The tracks hold no playback state; each value follows from the time passed in. A track's
 * Length counts towards the clip's length when none was given.
 */
using Engine.Rendering;

namespace Engine.Animation;

public sealed partial class AnimationClip
{
    enum NodeProperty : byte { X, Y, Z, ScaleX, ScaleY, Rotation, Active }

    sealed class NodeTrack(Node node, NodeProperty property, Curve curve) : Track
    {
        public override float Length => curve.Length;

        public override void Apply(float time)
        {
            // Position and scale are read back and written with one axis replaced, so separate X
            // and Y tracks add up and an axis without a track keeps what other code gave it.
            var v = curve.Evaluate(time);
            switch (property)
            {
                case NodeProperty.X: node.LocalPosition = node.LocalPosition with { X = v }; break;
                case NodeProperty.Y: node.LocalPosition = node.LocalPosition with { Y = v }; break;
                case NodeProperty.Z: node.LocalPosition = node.LocalPosition with { Z = v }; break;
                case NodeProperty.ScaleX: node.LocalScale = node.LocalScale with { X = v }; break;
                case NodeProperty.ScaleY: node.LocalScale = node.LocalScale with { Y = v }; break;
                case NodeProperty.Rotation: node.LocalRotation = v; break;
                // Takes Active and anything not listed above, so a new NodeProperty needs its own
                // case or it would switch the node on and off.
                default: node.SetActive(v > 0.5f); break;
            }
        }
    }

    sealed class ColorTrack(Action<Color> set, Gradient gradient, float duration) : Track
    {
        public override float Length => duration;
        /// <summary>
        /// Gradients are read by fraction: 0.5 s into a duration of 2 s gives 0.25. A zero duration
        /// goes straight to 1 rather than dividing by zero.
        /// </summary>
        public override void Apply(float time) => set(gradient.Evaluate(duration > 0f ? time / duration : 1f));
    }

    sealed class FloatTrack(Action<float> set, Curve curve) : Track
    {
        public override float Length => curve.Length;
        public override void Apply(float time) => set(curve.Evaluate(time));
    }

    /// <summary>Moves a node within its parent; axes without a curve keep their value.</summary>
    public AnimationClip Position(Node node, Curve? x = null, Curve? y = null, Curve? z = null)
    {
        if (x is not null) Add(new NodeTrack(node, NodeProperty.X, x));
        if (y is not null) Add(new NodeTrack(node, NodeProperty.Y, y));
        if (z is not null) Add(new NodeTrack(node, NodeProperty.Z, z));
        return this;
    }

    /// <summary>Scales a node evenly in x and y.</summary>
    public AnimationClip Scale(Node node, Curve scale) => Scale(node, scale, scale);

    public AnimationClip Scale(Node node, Curve? x, Curve? y)
    {
        if (x is not null) Add(new NodeTrack(node, NodeProperty.ScaleX, x));
        if (y is not null) Add(new NodeTrack(node, NodeProperty.ScaleY, y));
        return this;
    }

    /// <summary>Turns a node, in degrees counter-clockwise.</summary>
    public AnimationClip Rotation(Node node, Curve degrees) => Add(new NodeTrack(node, NodeProperty.Rotation, degrees));

    /// <summary>Switches a node on and off at times.</summary>
    public AnimationClip Active(Node node, params ReadOnlySpan<(float Time, bool Active)> keys)
    {
        // On and off become 1 and 0, either side of the 0.5 that NodeTrack.Apply tests against.
        var curve = new Curve();
        foreach (var (t, on) in keys) curve.AddKey(Keyframe.Constant(t, on ? 1f : 0f));
        return Add(new NodeTrack(node, NodeProperty.Active, curve));
    }

    /// <summary>Runs a colour through a gradient over the duration.</summary>
    public AnimationClip Color(IColorTarget target, Gradient gradient, float duration) =>
        Add(new ColorTrack(c => target.Color = c, gradient, duration));

    /// <summary>
    /// Writes the whole colour, alpha included, so an Alpha track for the same renderer has to be
    /// added after this one or its value is overwritten in every Sample.
    /// </summary>
    public AnimationClip Color(Renderer renderer, Gradient gradient, float duration) =>
        Add(new ColorTrack(c => renderer.Color = c, gradient, duration));

    public AnimationClip Alpha(IAlphaTarget target, Curve alpha) => Add(new FloatTrack(a => target.Alpha = a, alpha));

    /// <summary>The alpha of a renderer's tint.</summary>
    public AnimationClip Alpha(Renderer renderer, Curve alpha) =>
        Add(new FloatTrack(a => renderer.Color = renderer.Color with { A = a }, alpha));

    /// <summary>Animates anything through a setter.</summary>
    public AnimationClip Float(Action<float> set, Curve curve) => Add(new FloatTrack(set, curve));
}
