namespace Engine.Controls;

/// <summary>
/// Takes what the user does and hands it to the frames in order. A frame gets at most one change of the button, so that even
/// the quickest click has a frame in which it is down.
/// </summary>
public sealed class InputQueue
{
    static readonly Vector2 OffScreen = new(-1);

    readonly Queue<Entry> entries = new();
    // By number: a list over the keys' enum was a family of types with code of its own.
    readonly List<int> pressedKeys = [];

    enum Kind
    {
        Move,
        Leave,
        Down,
        Up,
        Wheel,
        Key,
        ShiftedKey,
        Text,
        Composition,
    }

    public bool IsEmpty => entries.Count == 0;

    internal PointerRouter Pointer { get; } = new();

    internal Vector2 Position { get; private set; } = OffScreen;

    internal Vector2 Delta { get; private set; }

    internal bool IsDown { get; private set; }

    internal bool WentDown { get; private set; }

    internal bool WentUp { get; private set; }

    internal float Wheel { get; private set; }

    internal IKeyboardTarget? Focus
    {
        get;
        set
        {
            if (field == value)
                return;
            (var previous, field) = (field, value);
            previous?.OnFocusLost();
        }
    }

    public void Move(Vector2 screenPosition) => entries.Enqueue(new Entry(Kind.Move, screenPosition));

    /// <summary>The pointer left the window. A drag goes on from where it was last seen.</summary>
    public void Leave() => entries.Enqueue(new Entry(Kind.Leave));

    public void Press() => entries.Enqueue(new Entry(Kind.Down));

    public void Release() => entries.Enqueue(new Entry(Kind.Up));

    public void TurnWheel(float notches) => entries.Enqueue(new Entry(Kind.Wheel, new Vector2(0, notches)));

    public void PressKey(Key key, bool shift = false) => entries.Enqueue(new Entry(shift ? Kind.ShiftedKey : Kind.Key, Key: key));

    public void Type(string text) => entries.Enqueue(new Entry(Kind.Text, Text: text));

    public void Compose(string text) => entries.Enqueue(new Entry(Kind.Composition, Text: text));

    internal bool WasPressed(Key key) => pressedKeys.Contains((int)key);

    internal void Step()
    {
        var before = Position;
        (WentDown, WentUp, Wheel) = (false, false, 0);
        pressedKeys.Clear();
        if (Focus is { CanKeepFocus: false })
            Focus = null;
        while (!WentDown && !WentUp && entries.TryDequeue(out var entry))
            Take(entry);
        Delta = WentDown ? Vector2.Zero : Position - before;
        Pointer.Step(this);
    }

    void Take(Entry entry)
    {
        switch (entry.Kind)
        {
            case Kind.Move:
                Position = entry.Amount;
                break;
            case Kind.Leave when !IsDown:
                Position = OffScreen;
                break;
            case Kind.Down:
                (WentDown, IsDown) = (!IsDown, true);
                break;
            case Kind.Up:
                (WentUp, IsDown) = (IsDown, false);
                break;
            case Kind.Wheel:
                Wheel += entry.Amount.Y;
                break;
            case Kind.Key or Kind.ShiftedKey when Focus is { } focus:
                focus.OnKey(entry.Key, entry.Kind == Kind.ShiftedKey);
                break;
            case Kind.Key or Kind.ShiftedKey:
                pressedKeys.Add((int)entry.Key);
                break;
            case Kind.Text:
                Focus?.OnText(entry.Text);
                break;
            case Kind.Composition:
                Focus?.OnComposition(entry.Text);
                break;
        }
    }

    readonly record struct Entry(Kind Kind, Vector2 Amount = default, Key Key = default, string Text = "");
}
