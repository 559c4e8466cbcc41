/*
 * Animates a page change. ChangePage starts Transition and keeps its task in c, which blocks
 * further changes until the task ends. Each frame moves the buttons, icons and both screens a
 * fixed fraction towards their targets, with button positions from ButtonTargets; the height of
 * the selected button decides when to stop. Exact end values are then set and the old screen is
 * closed.
 */
using Engine.UI;

public sealed partial class ControlBar
{
    /// <summary>Page button sizes: the selected one is taller.</summary>
    public const float ButtonWidth = 140, SelectedHeight = 280, ButtonHeight = 200;

    /// <summary>
    /// Each frame covers 0.4 of the remaining distance, so 280 is only approached and the loop
    /// stops at DoneHeight just below it. A button growing from 200 gets there in 17 frames.
    /// </summary>
    const float Step = 0.4f, Gap = 100, SelectedGap = 140, DoneHeight = 279.98f;

    /// <summary>Where each page button rests when <paramref name="current"/> is selected: stacked round it, 100 apart.</summary>
    public static float[] ButtonTargets(int current, int count = PageCount)
    {
        // Neighbours lie apart by the sum of their half heights, 140 for the selected button and
        // 100 for another. With three pages, current 1 gives -240, 0, 240 and current 0 gives
        // -200, 40, 240.
        var y = new float[count];
        float G(int j) => j == current ? SelectedGap : Gap;
        y[current] = 200 * current - 200;
        for (var i = current - 1; i >= 0; i--) y[i] = y[i + 1] - G(i + 1) - Gap;
        for (var i = current + 1; i < count; i++) y[i] = y[i - 1] + G(i - 1) + Gap;
        return y;
    }

    async Task Transition(int current, int last)
    {
        var targets = ButtonTargets(current, rects.Length);
        for (var i = 0; i < infoObjs.Length; i++) infoObjs[i].SetActive(i == current);
        var lastScreen = screens[last];
        var currentScreen = screens[current];
        currentScreen.Node.SetActive(true);
        var lastRect = lastScreen.Node.Rect();
        var currentRect = currentScreen.Node.Rect();
        // The new screen enters from the side its index lies on, and the old one leaves on the
        // opposite side. Going from page 1 to 2, the new one starts at 1380 and the old one ends
        // at -1380.
        currentRect.AnchoredPosition = currentRect.AnchoredPosition with { Y = current > last ? ScreenTravel : -ScreenTravel };
        var currentEnd = currentRect.AnchoredPosition with { Y = 0 };
        var lastEnd = lastRect.AnchoredPosition with { Y = current < last ? ScreenTravel : -ScreenTravel };
        var angle = 0f;
        var bounce = Vector3.Zero;

        while (rects[current].SizeDelta.Y < DoneHeight)
        {
            currentRect.AnchoredPosition = Vector2.Lerp(currentRect.AnchoredPosition, currentEnd, Step);
            lastRect.AnchoredPosition = Vector2.Lerp(lastRect.AnchoredPosition, lastEnd, Step);
            for (var i = 0; i < rects.Length; i++)
            {
                var selected = i == current;
                rects[i].SizeDelta = Vector2.Lerp(rects[i].SizeDelta, new Vector2(ButtonWidth, selected ? SelectedHeight : ButtonHeight), Step);
                if (i < buttonImgs.Length) buttonImgs[i].Color = Color.Lerp(buttonImgs[i].Color, ColorOf(i, current), Step);
                if (i < buttonIcons.Length)
                {
                    var icon = buttonIcons[i].Node;
                    icon.LocalScale = Vector3.Lerp(icon.LocalScale, selected ? iconBig + bounce : iconSmall, Step);
                    // One sine wave over 16 frames, at most 1/13 of a unit, stretches the selected
                    // icon vertically; each value takes effect in the next frame.
                    if (selected && angle < MathF.Tau)
                    {
                        bounce.Y = MathF.Sin(angle) / 13;
                        angle += MathF.PI / 8;
                    }
                    buttonIcons[i].AnchoredPosition = Vector2.Lerp(buttonIcons[i].AnchoredPosition, selected ? iconToPos : Vector2.Zero, Step);
                }
                rects[i].AnchoredPosition = Vector2.Lerp(rects[i].AnchoredPosition, new Vector2(0, targets[i]), Step);
            }
            await Wait.NextFrame();
            // The bar may have been destroyed during the wait, so its parts must not be touched
            // again.
            if (!Node.Exists()) return;
        }

        for (var i = 0; i < rects.Length; i++)
        {
            var selected = i == current;
            rects[i].SizeDelta = new Vector2(ButtonWidth, selected ? SelectedHeight : ButtonHeight);
            rects[i].AnchoredPosition = new Vector2(0, targets[i]);
            if (i < buttonImgs.Length) buttonImgs[i].Color = ColorOf(i, current);
            if (i < buttonIcons.Length)
            {
                buttonIcons[i].AnchoredPosition = selected ? iconToPos : Vector2.Zero;
                buttonIcons[i].Node.LocalScale = selected ? iconBig : iconSmall;
            }
        }
        currentRect.AnchoredPosition = currentEnd;
        lastRect.AnchoredPosition = lastEnd;
        // The screen that slid away closes once out of view, so the slide shows both.
        lastScreen.Close();
        c = null;
    }

    /// <summary>
    /// Unselected colours repeat when there are fewer than buttons; an empty list falls back to the
    /// selected colour, which also avoids a remainder by zero.
    /// </summary>
    Color ColorOf(int index, int current) =>
        index == current ? selectedColor : unselectedColor.Length == 0 ? selectedColor : unselectedColor[index % unselectedColor.Length];
}
