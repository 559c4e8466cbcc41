using Engine.Text;

namespace Engine.UI;

/// <summary>
/// Shows a <see cref="TextField"/> in its rectangle: a click focuses it, a press elsewhere lets it go, typing
/// and the editing keys change it while focused, and a blinking caret shows where. Plain text only: what a
/// player types is never read as markup.
/// </summary>
public sealed class TextFieldView : Graphic, IPointerClickHandler
{
    const float CaretWidth = 3f;

    readonly TextBlock block = new() { RichText = false };
    readonly TextBlock hint = new() { RichText = false };

    public TextField Field { get; set; } = new();

    public TextStyle Style
    {
        get => block.Style;
        set
        {
            block.Style = value;
            hint.Style = value;
        }
    }

    /// <summary>Shown faintly while the field is empty.</summary>
    public string Placeholder { get => hint.Text; set => hint.Text = value; }

    public Color CaretColor { get; set; } = Color.White;

    public bool Focused => Field.Focused;

    public void Focus() => Field.Focused = true;
    public void Blur() => Field.Focused = false;

    void IPointerClickHandler.OnPointerClick(PointerEventData e)
    {
        Focus();
        Field.End();
    }

    protected override void Update()
    {
        if (Field.Focused)
        {
            var touches = Input.Input.Touches;
            for (var i = 0; i < touches.Count; i++)
                if (touches[i].Phase == TouchPhase.Began && !RectTransform.ContainsScreenPoint(touches[i].Position)) Blur();
        }
        Field.Update();
        block.Text = Field.Text;
    }

    protected override void OnPaint(in GraphicPainter p)
    {
        var r = p.Rect;
        var box = new Vector2(r.Width, r.Height);
        var toOutput = Label.TextToLocal(r) * p.LocalToOutput;
        block.Box = hint.Box = box;
        if (Field.Text.Length == 0 && !Field.Focused) hint.Draw(p.List, p.SortKey, toOutput, p.Tint with { A = p.Tint.A * 0.5f });
        else block.Draw(p.List, p.SortKey, toOutput, p.Tint);
        // The caret blinks twice a second on real time, so it keeps blinking while the game is paused.
        if (!Field.Focused || Clock.RealTime % 1.0 >= 0.5) return;
        var (top, height) = block.CaretAt(Field.Caret);
        var caret = new GraphicPainter(p.List, p.SortKey, toOutput, CaretColor * p.Tint, r);
        caret.Quad(null, new Vector2(top.X - CaretWidth / 2, top.Y), new Vector2(top.X + CaretWidth / 2, top.Y + height), Vector2.Zero, Vector2.Zero);
    }
}
