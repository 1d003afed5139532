/*
 * Lets the player pick a number from 1 to 6 for a remote-control die. A click on a DicePoint
 * passes through the view's onClickPoint to the controller, which stores the number and raises
 * onRunDice, where WorldTravelHandler takes over. The view handles folding, unfolding and the
 * count of dice held; the controller only wires it up. Controllers come and go over one lasting
 * view, so each must be released before its successor is made.
 */
using Game.User.Inventory;

namespace Game.Minigames.WorldTravel;

/// <summary>One number of the picker.</summary>
public sealed class DicePoint : Engine.Core.Component
{
    public event Action<int>? onClick;

    /// <summary>
    /// Both the face shown on the button and the number reported by a click, counted from 1.
    /// </summary>
    public required int id { get; init; }
    public required Button btn { get; init; }

    public static DicePoint Build(int id)
    {
        var btn = Ui.Button(Ui.Image($"worldtour/dice/{id}").Size(34), Tone.Plain).Named($"Point{id}").Size(46, 46);
        return btn.Node.Add(new DicePoint { id = id, btn = btn });
    }

    protected override void OnStart() => btn.Clicked += () => onClick?.Invoke(id);
}

/// <summary>The number picker of the remote-control die: it unfolds its numbers one by one.</summary>
public sealed class WorldTravelDiceView : Engine.Core.Component
{
    public event Action? onOpen;
    public event Action? onCancel;
    public event Action<int>? onClickPoint;

    /// <summary>
    /// Seconds between two numbers, so a larger value unfolds more slowly.
    /// </summary>
    public float animationSpeed { get; init; } = .1f;
    public required Button btnDice { get; init; }
    public required IReadOnlyList<DicePoint> btnPoint { get; init; }
    public required Button btnClose { get; init; }
    /// <summary>
    /// Goods id of the die: Refresh counts it, and DoRollDice passes it to the payment dialog.
    /// </summary>
    public required int currencyEntity { get; init; }
    public required Label handler { get; init; }

    public int CurrencyEntity => currencyEntity;

    public static WorldTravelDiceView Build(int diceGoodsId)
    {
        var count = Ui.Label("0", TextStyle.SmallOutlined).Named("Count");
        var open = Ui.Button(Ui.Icon("worldtour/remote", 40), Tone.Violet).Named("RemoteDice").Size(56, 56);
        var close = Ui.RoundButton("ui/close", Tone.Warn, 44).Named("ClosePicker");
        var points = Enumerable.Range(1, 6).Select(DicePoint.Build).ToList();
        var held = Ui.Row(Ui.Icon("worldtour/remote", 22), count).Gap(2).Named("Held").On(Theme.Pill).Pad(8, 2);
        var node = Ui.Row([held, open.Node, close.Node, .. points.Select(point => point.Node)]).Gap(6).Named("Picker");
        return node.Add(new WorldTravelDiceView
        {
            btnDice = open,
            btnPoint = points,
            btnClose = close,
            currencyEntity = diceGoodsId,
            handler = count,
        });
    }

    /// <summary>
    /// Connects the view's own buttons once, whatever controllers follow, and begins folded.
    /// </summary>
    protected override void OnStart()
    {
        btnDice.Clicked += () => onOpen?.Invoke();
        btnClose.Clicked += () => onCancel?.Invoke();
        foreach (var point in btnPoint)
            point.onClick += id => onClickPoint?.Invoke(id);
        Refresh();
        DoClose();
    }

    public void DoOpen()
    {
        btnDice.Node.Active = false;
        btnClose.Node.Active = true;
        // Stops a fold still under way, which would go on hiding the numbers being revealed.
        StopRoutines();
        StartRoutine(Reveal(btnPoint, true));
    }

    public void DoClose()
    {
        btnDice.Node.Active = true;
        btnClose.Node.Active = false;
        StopRoutines();
        // Folds from 6 back to 1. An interrupted unfolding does no harm, since this run walks the
        // whole list.
        StartRoutine(Reveal(btnPoint.Reverse(), false));
    }

    IEnumerator<Wait> Reveal(IEnumerable<DicePoint> order, bool show)
    {
        var first = true;
        foreach (var point in order)
        {
            // Waits between numbers but not before the first: six numbers at .1 take five waits,
            // so the last changes after about half a second.
            if (!first)
                yield return Wait.Seconds(animationSpeed);
            first = false;
            point.Node.Active = show;
            if (show)
                point.Node.TweenScale(1, .15f).From(.3f);
        }
    }

    /// <summary>Shows how many remote-control dice the player holds.</summary>
    public void Refresh() =>
        handler.Text = $"{Player.Instance.Get<PlayerGoodsRecord>().CountOf(currencyEntity)}";
}

/// <summary>Connects the picker: opening, closing, and a chosen number to roll.</summary>
public sealed class WorldTravelDiceController
{
    const int PaymentDialog = 24;

    readonly Player player;
    readonly WorldTravelDiceView view;

    public event Action<int>? onRunDice;

    /// <summary>
    /// Stays 0 until a number is clicked.
    /// </summary>
    public int selectedPointId { get; private set; }

    public WorldTravelDiceController(Player player, WorldTravelDiceView view)
    {
        (this.player, this.view) = (player, view);
        view.onOpen += view.DoOpen;
        view.onCancel += view.DoClose;
        view.onClickPoint += OnClickPoint;
    }

    void OnClickPoint(int id)
    {
        // Stored before the event is raised, so a listener that reads selectedPointId finds the
        // new number.
        selectedPointId = id;
        onRunDice?.Invoke(id);
    }

    /// <summary>Lets go of the picker, for the controller that a later open reply makes.</summary>
    public void Release()
    {
        // Method groups on the same target compare equal, so these remove exactly what the
        // constructor added. Without this, one click would reach the old controller as well as the
        // new one.
        view.onOpen -= view.DoOpen;
        view.onCancel -= view.DoClose;
        view.onClickPoint -= OnClickPoint;
    }

    public void Refresh() => view.Refresh();

    /// <summary>Asks to pay one remote-control die, then rolls the chosen number.</summary>
    public void DoRollDice() => player.GetPlayerBank().Cashier.TryPaymentDialog(PaymentDialog, 1, view.CurrencyEntity, () =>
    {
        // The number is read when the dialog calls back, not when it opens.
        WorldTravelSender.SendUseDice(player.NinId, selectedPointId);
        view.DoClose();
    });
}
