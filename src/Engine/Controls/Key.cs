namespace Engine.Controls;

/// <summary>The keys and shortcuts that the engine knows; the host maps the platform's to these.</summary>
public enum Key
{
    Escape,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    SelectAll,
    Copy,
    Cut,
    Paste,
}
