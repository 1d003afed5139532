namespace Game.UI.Kit;

/// <summary>The sorting orders of the overlay canvases. Of two with the same order, the newer is on top.</summary>
public static class Depth
{
    public const int Title = 0;
    /// <summary>In the world: what floats over the town's objects.</summary>
    public const int TownLabel = 5;

    /// <summary>The newcomer's goals, under the heads-up display so that the shade of its menu lies over them too.</summary>
    public const int Goals = 9;

    public const int Hud = 10;
    public const int DecoEditor = 20;
    public const int Placement = 30;
    public const int Shade = 90;
    public const int Screen = 100;
    public const int Popup = 200;

    /// <summary>The tutorial's shade, which leaves only the control it points at to the pointer; its lines play above it.</summary>
    public const int Guide = 210;

    /// <summary>A story chapter, which plays before the pop-ups of the moment that brought it.</summary>
    public const int Story = 220;

    /// <summary>The where-to-get list, which any pop-up can open.</summary>
    public const int Links = 250;
    public const int Effects = 300;
    public const int Marquee = 400;
    public const int Curtain = 500;

    /// <summary>The request mask and the busy indicator lie under the dialogs, whose buttons may be what ends the wait.</summary>
    public const int Mask = 540;
    public const int Busy = 560;
    public const int Dialog = 600;

    /// <summary>An advert covers the whole window, dialogs included.</summary>
    public const int Advert = 650;
    public const int Tip = 700;
    public const int Bubble = 800;
}
