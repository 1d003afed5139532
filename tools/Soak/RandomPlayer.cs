using Common.Goods;
using Game.User;

namespace Soak;

/// <summary>Does one random thing at a time with pointer, keyboard and window. It knows no screen.</summary>
/// <param name="gameMaster">Each launch shows the game master's panel, as a developer's does.</param>
sealed class RandomPlayer(Journey game, Random random, Curiosity curiosity, Action<string, string> report, bool gameMaster)
{
    const float LongestBlock = 10;
    const float Glance = .2f;
    const int GlancesBeforeTapping = 15;

    static readonly string[] Phrases =
    [
        "", " ", "0", "1", "7", "12", "250", "-3", "99999999999", "Pearl", "Sandy Bay", "潮汐港", "しおかぜ",
        "<b>bold", "a\"b\\c'%s", "TIDEHAVEN", "700000001", "900000002", new('W', 80),
    ];

    static readonly Resolution[] WindowSizes = [new(1334, 750), new(1024, 768), new(1920, 1080), new(1680, 720)];

    /// <summary>Keeps away from the keys and actions that end a launch.</summary>
    public bool Stays { get; set; }

    public void Act()
    {
        if (game.Stage.App.QuitRequested)
            Relaunch("quit");
        else if (Town.IsShutOut)
            Relaunch("wait out the deletion", TimeSpan.FromDays(15));
        else if (curiosity.WantsHome)
            SeekHome();
        else
            Wander();

        // Mostly it lets the screen settle, but now and then it is quicker than the animations.
        game.Stage.Step(random.Next(4) == 0 ? random.Next(3) : 4, random.Next(2) == 0 ? .1f : .03f);
    }

    void Wander()
    {
        Action? action = random.Next(1000) switch
        {
            < 2 when !Stays => () => Relaunch("relaunch"),
            < 8 when !Stays => PressEscape,
            < 10 => Minimise,
            < 12 => Resize,
            < 40 => Idle,
            < 55 => TurnWheel,
            < 80 => () => Drag(Anywhere(), "anywhere"),
            < 110 => () => Click(Anywhere(), "anywhere"),
            < 170 when Town.IsAtRest => Windfall,
            _ => null,
        };
        if (action is null)
        {
            UseTarget();
            return;
        }

        curiosity.LoseTrack();
        action();
    }

    /// <summary>Works through what it has not tried, and now and then moves the view, which may uncover what is needed.</summary>
    void SeekHome()
    {
        if (random.Next(10) == 0)
        {
            curiosity.LoseTrack();
            Drag(Anywhere(), "anywhere");
        }
        else
            UseTarget();
    }

    void UseTarget()
    {
        var (target, point) = WaitForTarget();
        var (name, roll) = (target.Node.Path, random.Next(100));

        // Away from the resting town, an object that answers is most likely there to be carried.
        var dragShare = target.Box is not null && !Town.IsAtRest ? 60 : 10;
        if (target.Node.Find<TextInput>() is not null)
            Type(point, name);
        else if (target.Drags && (roll < dragShare || !target.Clicks))
            Drag(point, name);
        else if (roll >= (target.Box is null && target.Clicks ? 96 : 80))
            Hold(point, name);
        else if (roll is >= 70 and < 74)
            DoubleClick(point, name);
        else
            Click(point, name);
    }

    (Target, Vector2) WaitForTarget()
    {
        for (var glance = 0; glance * Glance <= LongestBlock; glance++)
        {
            if (curiosity.Choose() is { } choice)
                return choice;
            game.Wait(Glance);

            // A screen without a widget, such as the view for a photo, may be waiting for a tap.
            if (glance == GlancesBeforeTapping)
                Click(Screen.Size / 2, "a screen with nothing to press");

            // What the server sends unasked does not hold the clock.
            Thread.Sleep(glance > GlancesBeforeTapping ? 20 : 0);
        }

        throw new Finding($"Input has been blocked for more than {LongestBlock} s.");
    }

    void Click(Vector2 point, string name)
    {
        report("click", $"{name} at {point:0}");
        game.ClickAt(point);
    }

    void DoubleClick(Vector2 point, string name)
    {
        report("double-click", $"{name} at {point:0}");
        game.ClickAt(point).ClickAt(point);
    }

    void Hold(Vector2 point, string name)
    {
        var (tenths, carries) = (random.Next(3, 20), random.Next(2) == 0);
        var end = carries ? Near(point) : point;
        report("hold", $"{name} at {point:0} for {tenths / 10f} s, let go at {end:0}");
        game.PressAt(point).Stage.Step(tenths, .1f);
        game.MoveTo(end, frames: 3).Release();
    }

    void Drag(Vector2 point, string name)
    {
        var end = random.Next(2) == 0 ? Anywhere() : Near(point);

        // A card that can be carried is mostly carried to a place that takes cards.
        if (HitTest.Top(point)?.FindAbove<DragItem>() is not null && random.Next(3) > 0 && SomeDropCell() is { } cell)
            end = cell;
        report("drag", $"{name} from {point:0} to {end:0}");
        game.PressAt(point).MoveTo(end, frames: 4).Stage.Step(random.Next(3), .1f);

        // Few spots take a building, so it mostly looks on while what it carries shows red.
        for (var tries = random.Next(20); tries > 0 && Town.RefusesWhatIsCarried; tries--)
            game.MoveTo(Near(Screen.Size / 2));
        game.Release();
    }

    void Type(Vector2 point, string name)
    {
        var phrase = Pick(Phrases);
        report("type", $"\"{phrase}\" into {name}");
        game.ClickAt(point).Press(random.Next(4) == 0 ? Pick(Enum.GetValues<Key>()[1..]) : Key.SelectAll).Type(phrase);
        if (random.Next(3) == 0)
            game.Press(Key.Enter);
    }

    void PressEscape()
    {
        report("escape", "");
        game.Press(Key.Escape);
    }

    void TurnWheel()
    {
        var (point, notches) = (Anywhere(), random.Next(-6, 7));
        report("wheel", $"by {notches} at {point:0}");
        game.MoveTo(point).TurnWheel(notches);
    }

    void Idle()
    {
        var seconds = random.Next(1, 40);
        report("wait", $"{seconds} s");
        game.Stage.Step(seconds * 3, 1 / 3f);
    }

    void Minimise()
    {
        var away = SomeTime();
        report("minimise", $"for {away}");
        game.Stage.App.SetPaused(true);
        game.Stage.Clock.Advance(away);
        game.Stage.App.SetPaused(false);
    }

    void Resize()
    {
        game.Stage.Host.PixelSize = Pick(WindowSizes);
        report("resize", $"to {game.Stage.Host.PixelSize}");
    }

    void Windfall()
    {
        report("windfall", "from the server");
        game.Server.Edit(Player.Instance.NinId, ChangeFortune);

        // What the server tells of it comes unasked, so a busy machine would let it land in a later action.
        game.TakeIn();
    }

    void Relaunch(string how, TimeSpan? absence = null)
    {
        var away = absence ?? SomeTime();
        report(how, $"and back after {away}");
        curiosity.LoseTrack();
        game.Quit(away).Launch(gameMaster: gameMaster);
    }

    /// <summary>Random play earns too little to see the dear things, and spends too little to meet every refusal.</summary>
    void ChangeFortune(Server.Players.Player player)
    {
        var isPoor = random.Next(5) == 0;
        player.Give(GoodsConverter.Exp, player.Level < 30 ? random.Next(1000 + player.Exp) : 0);
        foreach (var (currency, most) in new[] { (GoodsConverter.GOLD, 200_000), (GoodsConverter.DIAMOND, 3000) })
        {
            player.Pay(currency, player.Count(currency));
            player.Give(currency, random.Next(isPoor ? most / 500 : most));
        }

        foreach (var goodsId in player.Tables["goods_bank_material"].Select(row => row["goods_id"]).Distinct())
            player.Give(goodsId, isPoor || player.WarehouseRoom < 20 ? 0 : random.Next(6));
    }

    TimeSpan SomeTime() => TimeSpan.FromSeconds(Pick([2, 90, 1200, 4 * 3600, 30 * 3600]));

    Vector2? SomeDropCell()
    {
        List<Vector2> cells = [.. Scenes.AllNodes().Where(node => node.Find<DropCell>() is { IsRunning: true } && NodeQuery.IsVisible(node))
            .Select(NodeQuery.PointOn).OfType<Vector2>()];
        return cells.Count > 0 ? cells[random.Next(cells.Count)] : null;
    }

    Vector2 Anywhere() => Screen.Size * new Vector2(random.NextSingle(), random.NextSingle());

    Vector2 Near(Vector2 point) => Vector2.Clamp(point + (Anywhere() - Screen.Size / 2) * .6f, Vector2.Zero, Screen.Size);

    T Pick<T>(T[] items) => items[random.Next(items.Length)];
}
