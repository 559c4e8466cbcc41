using System.Globalization;
using PlayerInput = Engine.Input.Input;

namespace Engine.Text;

/// <summary>
/// The model of a one-line text entry: the text, a caret between character clusters, typing from
/// <see cref="Input.Input.Text"/> and the editing keys. It draws nothing; a widget shows <see cref="Text"/> and the caret.
/// </summary>
public sealed class TextField
{
    string text = "";
    int caret;

    public string Text
    {
        get => text;
        set
        {
            text = Clean(value ?? "", MaxLength > 0 ? MaxLength : int.MaxValue);
            caret = Math.Min(caret, text.Length);
            caret = Snap(caret);
        }
    }

    /// <summary>The caret as a character index; it always sits between clusters.</summary>
    public int Caret
    {
        get => caret;
        set => caret = Snap(Math.Clamp(value, 0, text.Length));
    }

    /// <summary>Most characters the text may hold; 0 for no limit.</summary>
    public int MaxLength { get; set; }

    /// <summary>Whether <see cref="Update"/> takes typing and keys.</summary>
    public bool Focused { get; set; }

    /// <summary>Raised when the text changes by typing or editing.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised by Enter with the text.</summary>
    public event Action<string>? Submitted;

    /// <summary>Applies this frame's typing and keys; call it once a frame while the field is shown.</summary>
    public void Update()
    {
        if (!Focused) return;
        if (PlayerInput.Text.Length > 0) Insert(PlayerInput.Text);
        if (PlayerInput.KeyPressed(Key.Backspace)) Backspace();
        if (PlayerInput.KeyPressed(Key.Delete)) Delete();
        if (PlayerInput.KeyPressed(Key.Left)) MoveLeft();
        if (PlayerInput.KeyPressed(Key.Right)) MoveRight();
        if (PlayerInput.KeyPressed(Key.Home)) Home();
        if (PlayerInput.KeyPressed(Key.End)) End();
        if (PlayerInput.KeyPressed(Key.Enter)) Submit();
    }

    /// <summary>Types text at the caret; line breaks and other controls are dropped.</summary>
    public void Insert(string typed)
    {
        var room = MaxLength > 0 ? MaxLength - text.Length : int.MaxValue;
        var clean = Clean(typed, Math.Max(0, room));
        if (clean.Length == 0) return;
        Edit(text.Insert(caret, clean), caret + clean.Length);
    }

    public void Backspace()
    {
        if (caret == 0) return;
        var start = PreviousBoundary(caret);
        Edit(text.Remove(start, caret - start), start);
    }

    public void Delete()
    {
        if (caret == text.Length) return;
        var end = caret + StringInfo.GetNextTextElementLength(text, caret);
        Edit(text.Remove(caret, end - caret), caret);
    }

    public void MoveLeft() => caret = PreviousBoundary(caret);
    public void MoveRight() => caret = Math.Min(text.Length, caret + (caret < text.Length ? StringInfo.GetNextTextElementLength(text, caret) : 0));
    public void Home() => caret = 0;
    public void End() => caret = text.Length;
    public void Submit() => Submitted?.Invoke(text);

    void Edit(string value, int newCaret)
    {
        text = value;
        caret = Snap(Math.Clamp(newCaret, 0, text.Length));
        Changed?.Invoke(text);
    }

    int PreviousBoundary(int index)
    {
        var previous = 0;
        for (var i = 0; i < index;)
        {
            previous = i;
            i += StringInfo.GetNextTextElementLength(text, i);
        }
        return previous;
    }

    // A caret inside a cluster (after a base letter, before its marks) moves to the cluster's end.
    int Snap(int index)
    {
        var i = 0;
        while (i < index) i += StringInfo.GetNextTextElementLength(text, i);
        return Math.Min(i, text.Length);
    }

    static string Clean(string s, int limit)
    {
        var kept = new System.Text.StringBuilder(s.Length);
        foreach (var c in s)
            if (!char.IsControl(c)) kept.Append(c);
        if (kept.Length > limit) kept.Length = limit;
        return kept.ToString();
    }
}
