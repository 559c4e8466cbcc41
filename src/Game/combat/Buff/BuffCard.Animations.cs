/*
 * Plays the card's movements: the turn to its face, the slot-machine roll of its icon, and the
 * swelling and return of its faces when it is chosen or released. Each one takes the token of the
 * current enabling at its start and waits frame by frame on it, so disabling the card ends it at
 * its next wait. The turn and the swelling advance a fixed amount per frame, while the roll and
 * the return scale their steps by real elapsed time. The two face animations share faceAnimation:
 * each raises it and runs only while its own number is the latest.
 */
namespace Buff;

public sealed partial class BuffCard
{
    const int RollSteps = 15;
    static readonly Vector2 Low = new(0, -100), High = new(0, 100);

    CancellationToken Token => cancellation?.Token ?? CancellationToken.None;

    // The card screen is interface: it animates on real time, so it keeps its pace while the game is slowed or
    // stopped behind it.
    static Wait.Awaitable Step(CancellationToken token) => Wait.NextFrame(token);

    static float StepTime => Clock.RealDeltaTime;

    /// <summary>Turns the card over: the back shows first, the face from halfway.</summary>
    public async Task Show()
    {
        var token = Token;
        var body = _transform ?? Node;
        front?.SetActive(false);
        back?.SetActive(true);
        body.LocalScale = Vector3.One;
        await Wait.RealDelay(300, token);
        var shown = false;
        for (var a = 0f; a < MathF.PI / 2; a += MathF.PI / 26)
        {
            // Turning about the upright axis, seen flat: the card narrows to its edge and widens again.
            var y = (1 - MathF.Sin(a)) * 180;
            // The width goes from 1 at a = 0 (y = 180) through 0 at a = π/6 (y = 90) and back
            // towards 1 as a nears π/2.
            body.LocalScale = new Vector3(MathF.Abs(MathF.Cos(y * MathF.PI / 180)), 1, 1);
            if (!shown && a >= MathF.PI / 4)
            {
                shown = true;
                front?.SetActive(true);
            }
            await Wait.NextFrame(token);
        }
        front?.SetActive(true);
        body.LocalScale = Vector3.One;
    }

    /// <summary>Rolls the icon fifteen times, the last time to the card's own icon and rarity.</summary>
    public async Task RandomRoll()
    {
        var token = Token;
        var slots = Math.Min(iconTransforms.Length, iconImages.Length);
        if (slots < 2 || buff is null) return;
        // Held locally so that the roll ends on the card it began with, even if SetUp changes buff
        // meanwhile.
        var card = buff;
        var current = 0;
        iconTransforms[0].AnchoredPosition = Vector2.Zero;
        iconImages[0].Color = Color.White;
        iconTransforms[1].AnchoredPosition = High;
        iconImages[1].Color = Color.White.WithAlpha(0);
        var t = 0f;
        if (descriptionText is not null) descriptionText.Text = "???";
        if (titleText is not null) titleText.Text = "";
        for (var steps = RollSteps; steps > 0; steps--)
        {
            var next = (current + 1) % slots;
            var last = steps == 1;
            iconImages[next].Sprite = last || buffIconSprites.Length == 0 ? card.iconSprite : buffIconSprites[Rng.Shared.Range(0, buffIconSprites.Length)];
            if (rareText is not null) rareText.Text = RarityText(last ? (int)card.rarelity : Rng.Shared.Range(0, 4));
            var fade = 1f;
            while (true)
            {
                await Step(token);
                var dt = StepTime;
                t += dt;
                var h = rollCurve?.Evaluate(t) ?? 10f;
                // Slide and fade keep pace: 100 units and a fade of 1 both take 1/h seconds, 0.1 s
                // at the fallback pace of 10. The curve must not settle at zero or below, or the
                // fade never ends.
                var move = h * dt * 100;
                iconTransforms[current].AnchoredPosition = Toward(iconTransforms[current].AnchoredPosition, Low, move);
                iconTransforms[next].AnchoredPosition = Toward(iconTransforms[next].AnchoredPosition, Vector2.Zero, move);
                iconImages[current].Color = Color.White.WithAlpha(fade);
                iconImages[next].Color = Color.White.WithAlpha(1 - fade);
                // Checked after drawing and before the next decrease, so the step's last frame
                // shows the old icon fully clear and the new one fully opaque.
                if (fade <= 0) break;
                fade = MathF.Max(0, fade - h * dt);
            }
            if (spinClip is not null) UI.InterfaceSound.PlayOneShot(spinClip, 1f);
            // Back above the window, ready to slide in when its turn comes round; with two slots
            // that is the very next step.
            iconTransforms[current].AnchoredPosition = High;
            current = next;
        }
        if (descriptionText is not null) descriptionText.Text = DescriptionText(card);
        if (titleText is not null) titleText.Text = card.title;
    }

    /// <summary>The chosen card's faces swell a touch and settle a little smaller, where they stay.</summary>
    async Task PopUp()
    {
        var run = ++faceAnimation;
        var token = Token;
        // The sine starts at 0.996, peaks near 1 and stops at about 0.90 after seven frames, which
        // is the size the faces keep.
        for (var a = 0.47f * MathF.PI; a <= 0.65f * MathF.PI && run == faceAnimation; a += MathF.PI / 35)
        {
            var s = MathF.Sin(a);
            SetFaceScale(new Vector2(s, s));
            await Wait.NextFrame(token);
        }
    }

    async Task Deselect()
    {
        var run = ++faceAnimation;
        var token = Token;
        var s = back?.LocalScale.X ?? front?.LocalScale.X ?? 1f;
        while (s < 1 && run == faceAnimation)
        {
            s = MathF.Min(1, s + 2 * Clock.RealDeltaTime);
            SetFaceScale(new Vector2(s, s));
            await Wait.NextFrame(token);
        }
        // Skipped when a newer face animation has taken over, since the scale is then that one's
        // to set.
        if (run == faceAnimation) SetFaceScale(Vector2.One);
    }

    static Vector2 Toward(Vector2 from, Vector2 to, float maxStep)
    {
        var offset = to - from;
        var length = offset.Length();
        // Landing on the target when it is within one step prevents overshoot: from (0, 100)
        // towards zero with a step of 30 gives (0, 70), and from (0, 20) gives zero.
        return length <= maxStep || length == 0 ? to : from + offset / length * maxStep;
    }
}
