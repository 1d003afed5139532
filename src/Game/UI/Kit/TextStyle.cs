namespace Game.UI.Kit;

/// <summary>The kinds of text on our screens. Vary one with <c>with</c>.</summary>
public sealed record TextStyle(float Size, Color Color, bool Bold = true, float Outline = 0, bool Wraps = false)
{
    public static TextStyle Title { get; } = new(30, Color.White, Outline: 3);

    public static TextStyle Heading { get; } = new(28, Theme.Ink);

    /// <summary>Sentences.</summary>
    public static TextStyle Body { get; } = new(23, Theme.Ink, Bold: false, Wraps: true);

    /// <summary>Names and numbers.</summary>
    public static TextStyle Strong { get; } = new(22, Theme.Ink);

    public static TextStyle Caption { get; } = new(20, Theme.Muted);

    public static TextStyle Small { get; } = new(17, Theme.Ink);

    /// <summary>On buttons, pictures and the town.</summary>
    public static TextStyle Outlined { get; } = new(23, Color.White, Outline: 2.5f);

    public static TextStyle SmallOutlined { get; } = new(17, Color.White, Outline: 2.2f);
}
