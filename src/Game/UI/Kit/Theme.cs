namespace Game.UI.Kit;

/// <summary>The game's colours, shapes and distances. Screens take them from here and never repeat them.</summary>
public static class Theme
{
    public const float Gap = 10;
    public const float WideGap = 20;
    public const float Line = 2.5f;
    public const float ButtonHeight = 56;
    public const float FieldHeight = 52;
    public const float SlotSize = 96;

    /// <summary>The largest window that leaves room for its title and its close button at the design size.</summary>
    public static readonly Vector2 LargeWindow = new(1080, 610);

    public static readonly Color Ink = Color.Parse("#27364b");
    public static readonly Color Paper = Color.Parse("#fff8ea");
    public static readonly Color Inset = Color.Parse("#f0e4c9");
    public static readonly Color Sea = Color.Parse("#2ba9d6");
    public static readonly Color Confirm = Color.Parse("#4cc36b");
    public static readonly Color Warn = Color.Parse("#ff6f61");
    public static readonly Color Gold = Color.Parse("#ffb02e");
    public static readonly Color Grass = Color.Parse("#8cd06a");
    public static readonly Color Sand = Color.Parse("#f9e3ad");
    public static readonly Color Violet = Color.Parse("#a974e8");
    public static readonly Color Stone = Color.Parse("#a9b4c2");
    public static readonly Color Muted = Color.Parse("#7a6a4f");
    public static readonly Color Shade = Color.Parse("#0b2a44a0");

    public static readonly ShapeStyle Panel = new(Paper, 28) { Outline = Ink, OutlineWidth = 3, Shadow = 10 };
    public static readonly ShapeStyle Bubble = new(Paper, 16) { Outline = Ink, OutlineWidth = Line, Shadow = 4 };
    public static readonly ShapeStyle Well = new(Inset, 14);
    public static readonly ShapeStyle Hollow = new(Inset.Darker(.06f), 14);
    public static readonly ShapeStyle Field = new(Color.White, 12) { Outline = Ink, OutlineWidth = 2 };
    public static readonly ShapeStyle Track = new(Inset.Darker(.1f), 99);
    public static readonly ShapeStyle Pill = new(Ink.WithAlpha(.72f), 99);

    /// <summary>Solid, so that the town never shows through the amounts that the player holds.</summary>
    public static readonly ShapeStyle Counter =
        new(Color.Parse("#35587a"), Color.Parse("#27425e"), 99) { Outline = Ink, OutlineWidth = 2 };
    public static readonly ShapeStyle Water =
        new(Color.Parse("#7fdcf5"), Color.Parse("#1f96cb"), 16) { Outline = Ink, OutlineWidth = 2 };
    public static readonly ShapeStyle Meadow =
        new(Color.Parse("#d9f4fb"), Grass.Lighter(.35f), 16) { Outline = Ink, OutlineWidth = 2 };
    public static readonly ShapeStyle Selection = new(Color.Clear, 17) { Outline = Warn, OutlineWidth = 4 };

    public static Color ColorOf(Tone tone) => tone switch
    {
        Tone.Confirm => Confirm,
        Tone.Warn => Warn,
        Tone.Gold => Gold,
        Tone.Violet => Violet,
        Tone.Plain => Stone,
        _ => Sea,
    };

    /// <summary>A coloured plate with an outline: titles, badges, chosen tabs.</summary>
    public static ShapeStyle Plate(Tone tone, float radius = 18) =>
        new(ColorOf(tone).Lighter(.3f), ColorOf(tone), radius) { Outline = Ink, OutlineWidth = Line };

    /// <summary>A plate that stands out, to be pressed.</summary>
    public static ShapeStyle Key(Tone tone, float radius = 18) => Plate(tone, radius) with { Lip = 6 };

    /// <summary>The ground of a slot or a list entry.</summary>
    public static ShapeStyle Card(Tone tone = Tone.Plain) =>
        new(Color.White, ColorOf(tone).Lighter(.62f), 14) { Outline = ColorOf(tone), OutlineWidth = 3 };

    public static ShapeStyle Bar(Tone tone) => new(ColorOf(tone).Lighter(.3f), ColorOf(tone), 99);
}
