namespace Engine.Controls;

/// <summary>
/// Takes what the user does and hands it to the frames in order. A frame gets at most one change of the button, so that even
/// the quickest click has a frame in which it is down.
/// </summary>
public sealed class InputQueue
{
    static readonly Vector2 OffScreen = new(-1);

    // A ring of its own: a queue over the entry was a copy of the collection's code and types over that struct.
    Entry[] entries = new Entry[16];
    int first, count;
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

    public bool IsEmpty => count == 0;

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

    public void Move(Vector2 screenPosition) => Add(new Entry(Kind.Move, screenPosition));

    /// <summary>The pointer left the window. A drag goes on from where it was last seen.</summary>
    public void Leave() => Add(new Entry(Kind.Leave));

    public void Press() => Add(new Entry(Kind.Down));

    public void Release() => Add(new Entry(Kind.Up));

    public void TurnWheel(float notches) => Add(new Entry(Kind.Wheel, new Vector2(0, notches)));

    public void PressKey(Key key, bool shift = false) => Add(new Entry(shift ? Kind.ShiftedKey : Kind.Key, key: key));

    public void Type(string text) => Add(new Entry(Kind.Text, text: text));

    public void Compose(string text) => Add(new Entry(Kind.Composition, text: text));

    internal bool WasPressed(Key key) => pressedKeys.Contains((int)key);

    internal void Step()
    {
        var before = Position;
        (WentDown, WentUp, Wheel) = (false, false, 0);
        pressedKeys.Clear();
        if (Focus is { CanKeepFocus: false })
            Focus = null;
        while (!WentDown && !WentUp && TryTake(out var entry))
            Take(entry);
        Delta = WentDown ? Vector2.Zero : Position - before;
        Pointer.Step(this);
    }

    void Add(Entry entry)
    {
        if (count == entries.Length)
        {
            var larger = new Entry[count * 2];
            for (var i = 0; i < count; i++)
                larger[i] = entries[(first + i) % count];
            (entries, first) = (larger, 0);
        }
        entries[(first + count++) % entries.Length] = entry;
    }

    bool TryTake(out Entry entry)
    {
        if (count == 0)
        {
            entry = default;
            return false;
        }
        (entry, entries[first]) = (entries[first], default);
        (first, count) = ((first + 1) % entries.Length, count - 1);
        return true;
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

    readonly struct Entry(Kind kind, Vector2 amount = default, Key key = default, string text = "")
    {
        public Kind Kind => kind;
        public Vector2 Amount => amount;
        public Key Key => key;
        public string Text => text;
    }
}
