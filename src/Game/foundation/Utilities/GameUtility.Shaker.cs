using Engine.UI;

public static partial class GameUtility
{
    /// <summary>
    /// One running shake, stepped at each physics step by the scheduler as a waiting task would be, so a shake
    /// draws its jitter at the same moments as ever; finished shakers are kept for the next one, so the hits of
    /// a fight make no garbage.
    /// </summary>
    sealed class Shaker
    {
        static readonly Stack<Shaker> idle = new();

        Node? node;
        RectTransform? rect;
        float time, left, power, scale, depth;
        Vector3 start;
        Vector2 anchoredStart;
        CancellationToken token;
        readonly Action step;

        Shaker() => step = Step;

        public static Shaker Take() => idle.TryPop(out var shaker) ? shaker : new Shaker();

        public void Start(Node node, RectTransform? rect, float time, float power, float scale, CancellationToken token)
        {
            this.node = node;
            this.rect = rect;
            this.time = left = time;
            this.power = power;
            this.scale = scale;
            this.token = token;
            if (rect is not null) anchoredStart = rect.AnchoredPosition;
            else start = node.LocalPosition;
            depth = node.LocalScale.Z;
            Step();
        }

        /// <summary>One step of the countdown; then the wait for the next step, or the end.</summary>
        void Step()
        {
            if (token.IsCancellationRequested || left < 0 || !(rect is not null ? rect.Exists() : node.Exists()))
            {
                Finish();
                return;
            }
            var r = Rng.Shared.InsideUnitCircle();
            if (rect is not null)
            {
                var k = 1 + left * 0.1f * scale / time;
                node!.LocalScale = new Vector3(k, k, depth);
                var d = left * power / time;
                rect.AnchoredPosition = new Vector2(anchoredStart.X + r.X * d, anchoredStart.Y + r.Y * d);
            }
            else
            {
                var k = 1 + left * scale * power / time;
                node!.LocalScale = new Vector3(k, k, depth);
                var d = left * 0.15f * power / time;
                node.LocalPosition = new Vector3(start.X + r.X * d, start.Y + r.Y * d, 0);
            }
            left -= Clock.DefaultFixedStep;
            if (token.IsCancellationRequested) Finish();
            else Wait.NextPhysicsStep().UnsafeOnCompleted(step);
        }

        void Finish()
        {
            node = null;
            rect = null;
            token = default;
            idle.Push(this);
        }
    }
}
