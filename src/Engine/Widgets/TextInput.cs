using System.Globalization;
using Engine.Controls;
using Engine.Drawing;
using Engine.Text;

namespace Engine.Widgets;

/// <summary>A field for one line of text, with a caret, a selection, the clipboard and input-method composition.</summary>
public sealed class TextInput : Control, IKeyboardTarget, IDragHandler
{
    /// <summary>Pasting a whole document must not hang the game.</summary>
    const int LongestText = 1000;

    string text = "";
    string composition = "";
    int caret;
    int anchor;
    float lastEdit;

    /// <summary>Shows the text. Its parent is the window that it slides in.</summary>
    public required Label Display { get; init; }

    /// <summary>Active while there is no text.</summary>
    public Node? Placeholder { get; init; }

    /// <summary>0 means as long as any line needs to be.</summary>
    public int MaxLength { get; set; }

    /// <summary>Asked with the text so far and each new character; false drops the character.</summary>
    public Func<string, char, bool>? Filter { get; set; }

    /// <summary>Raised on every change, also one made from code.</summary>
    public Action<string>? Changed { get; set; }

    /// <summary>Enter was pressed.</summary>
    public Action<string>? Submitted { get; set; }

    /// <summary>The field lost the keyboard.</summary>
    public Action<string>? EditEnded { get; set; }

    public bool HasFocus => Input.Focus == this;

    public bool CanKeepFocus => IsRunning && Interactable && Canvas.Shows(Node);

    public string Text
    {
        get => text;
        set => Commit(value, value.Length);
    }

    Range Selection => Math.Min(caret, anchor)..Math.Max(caret, anchor);

    public void Focus() => FocusAt(text.Length);

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        if (Interactable)
            FocusAt(IndexAt(pointer.Position));
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (HasFocus)
            MoveCaret(IndexAt(pointer.Position), select: true);
    }

    public void OnText(string typed)
    {
        composition = "";
        var (before, after) = (text[..Selection.Start], text[Selection.End..]);
        foreach (var rune in typed.EnumerateRunes())
        {
            var next = rune.ToString();
            if (before.Length + next.Length + after.Length > (MaxLength > 0 ? MaxLength : LongestText))
                break;
            // A character that no font can draw would show as a box, here and wherever the text goes.
            if (!System.Text.Rune.IsControl(rune) && Fonts.Covers(rune.Value)
                && next.All(unit => Filter?.Invoke(before + after, unit) ?? true))
                before += next;
        }

        Commit(before + after, before.Length);
    }

    public void OnComposition(string unfinished)
    {
        composition = unfinished;
        Refresh();
    }

    public void OnKey(Key key, bool shift)
    {
        // While composing, the keys belong to the input method.
        if (composition != "")
            return;
        switch (key)
        {
            case Key.Left or Key.Right when caret != anchor && !shift:
                MoveCaret((key == Key.Left ? Selection.Start : Selection.End).Value, select: false);
                break;
            case Key.Left or Key.Right or Key.Home or Key.End:
                MoveCaret(key switch { Key.Home => 0, Key.End => text.Length, _ => Neighbour(key == Key.Right) }, shift);
                break;
            case Key.Backspace or Key.Delete:
                anchor = caret == anchor ? Neighbour(key == Key.Delete) : anchor;
                OnText("");
                break;
            case Key.SelectAll:
                (anchor, caret) = (0, text.Length);
                break;
            case Key.Copy or Key.Cut when caret != anchor:
                App.Current.Host.Clipboard = text[Selection];
                if (key == Key.Cut)
                    OnText("");
                break;
            case Key.Paste when App.Current.Host.Clipboard is { Length: > 0 } pasted:
                OnText(pasted);
                break;
            case Key.Enter or Key.Escape:
                Input.Focus = null;
                if (key == Key.Enter)
                    Log.Guard(Submitted, text, Node);
                break;
        }
    }

    public void OnFocusLost()
    {
        App.Current.Host.SetTextEntry(null);
        composition = "";
        MoveCaret(0, select: false);
        Log.Guard(EditEnded, text, Node);
    }

    private protected override void OnAttach()
    {
        base.OnAttach();
        (Display.Wraps, Display.Shrinks, Display.ReadsTags, Display.Align) = (false, false, false, new Vector2(0, .5f));
        Display.Node.Add(new Cursor(this));
    }

    void FocusAt(int index)
    {
        Input.Focus = this;
        App.Current.Host.SetTextEntry(Node.Box.WorldBounds.Transformed(Canvas.ScreenMatrixOf(Node)));
        MoveCaret(index, select: false);
    }

    int[] Boundaries() => [.. StringInfo.ParseCombiningCharacters(text), text.Length];

    int Neighbour(bool forward) => forward
        ? Boundaries().FirstOrDefault(index => index > caret, caret)
        : Boundaries().LastOrDefault(index => index < caret, caret);

    int IndexAt(Vector2 screen)
    {
        var x = Canvas.FromScreen(Display.Node, screen).X;
        return Boundaries().MinBy(index => Math.Abs(XOf(index) - x));
    }

    float XOf(int index) => Display.TextArea.X + Display.Fitted.CaretAt(index).X;

    void Commit(string value, int newCaret)
    {
        (var changed, text) = (value != text, value);
        MoveCaret(newCaret, select: false);
        if (changed)
            Log.Guard(Changed, text, NodeOrNone);
    }

    void MoveCaret(int index, bool select)
    {
        (caret, anchor) = (index, select ? anchor : index);
        Refresh();
    }

    void Refresh()
    {
        Display.Text = text.Insert(caret, composition);
        Placeholder?.Active = Display.Text == "";
        lastEdit = Time.UnscaledNow;

        Display.Node.LocalPosition = new Vector3(HasFocus ? -SlideToCaret() : 0, 0, 0);
    }

    /// <summary>The text slides only when the caret would leave the window, so that it holds still under the pointer.</summary>
    float SlideToCaret()
    {
        var room = Display.Node.Box.Size.X - 4;
        if (room <= 0)
            return 0;
        var x = Display.Fitted.CaretAt(caret + composition.Length).X;
        var slide = Math.Clamp(-Display.Node.LocalPosition.X, x - room, x);
        return Math.Clamp(slide, 0, Math.Max(0, Display.Fitted.Size.X - room));
    }

    /// <summary>Draws the caret, the selection and the line under a composition.</summary>
    sealed class Cursor(TextInput input) : Visual
    {
        static readonly Color Highlight = new(.17f, .66f, .84f, .35f);

        public override Rect Bounds => input.Display.TextArea.Inset(-2);

        public override void Draw(Painter painter)
        {
            if (!input.HasFocus)
                return;
            var (line, ink) = (input.Display.TextArea, input.Display.Color);
            var (from, to) = (input.XOf(input.anchor), input.XOf(input.caret + input.composition.Length));
            if (input.composition != "")
                painter.FillRect(new Rect(from, line.Y, to - from, 2), 0, ink);
            else if (from != to)
                painter.FillRect(Rect.Between(new Vector2(from, line.Y), new Vector2(to, line.Top)), 2, Highlight);
            if ((Time.UnscaledNow - input.lastEdit) % 1 < .6f)
                painter.FillRect(new Rect(to, line.Y + 2, 2, line.Height - 4), 0, ink);
        }
    }
}
