namespace Game.Fish.Fishing;

/// <summary>
/// The hook of one fisherman: it takes one bait while it is open, gives it back when tapped, and offers itself for sale
/// while it is closed.
/// </summary>
public sealed class FishingSlot : Component, IClickHandler
{
    public enum State
    {
        Close,
        Open,
        Disable,
    }

    public const string Price = "10";

    public int Id { get; set; }

    /// <summary>The fisherman of this slot, from 1.</summary>
    public required int position { get; init; }

    public required Node convert { get; init; }
    public required DropCell dragAndDropCell { get; init; }
    public required Label txtCount { get; init; }
    public required Image dummy { get; init; }
    public required Node fishing { get; init; }

    public State currentState { get; private set; }

    /// <summary>Off while the crew is out or the catch waits: a tap does nothing.</summary>
    public bool Tappable { get; set; } = true;

    public Action<int, int>? onRemove { get; set; }

    public Action? onBuy { get; set; }

    /// <summary>A bait is on the hook.</summary>
    public bool IsFishing => fishing.Active;

    public static FishingSlot Build(int position, Func<DropEvent, bool> accepts, Action<DropEvent> dropped)
    {
        var bait = Ui.Icon(null, 70).Named("Bait");
        var cell = new Node("Hook").Size(84).Add(new DropCell { Kind = DropCellKind.DropOnly, Accepts = accepts, Dropped = dropped });
        var marker = Ui.Icon("ui/tick", 26).Named("Fishing").Pin(Anchor.TopRight, -4, -4);
        var price = Ui.Label(Price, TextStyle.SmallOutlined with { Size = 20 }).Named("Price");
        var closed = Ui.Shape(new ShapeStyle(Theme.Ink.WithAlpha(.55f), 14),
            Ui.Column(Ui.Icon("ui/lock", 34), Ui.Row(Ui.Icon("ui/diamond", 22), price).Gap(2)).Gap(2)).Named("Closed").Float();
        var face = Ui.Stack(Ui.Icon("ui/hook", 54).Named("HookMark"), bait.Node, cell.Node, marker.Node, closed.Node)
            .On(Theme.Plate(Tone.Plain, 16)).Size(96).Named($"Slot{position}");
        return face.Add(new FishingSlot
        {
            position = position,
            convert = closed.Node,
            dragAndDropCell = cell,
            txtCount = price,
            dummy = bait,
            fishing = marker.Node,
        });
    }

    public void SetState(State state)
    {
        currentState = state;
        convert.Active = state == State.Close;
    }

    /// <summary>Shows the bait of a type; type 0 is an empty hook, which takes a drop.</summary>
    public void SetType(int type)
    {
        dragAndDropCell.Enabled = type == 0;
        if (type <= 0)
            return;
        dummy.Sprite = Framework.Repositories.IconRepository.Instance.GetSprite(GoodsConverter.ConvertFishingTypeToGoodsId(type));
        fishing.Active = true;
    }

    public void Purge()
    {
        dragAndDropCell.Node.DestroyChildren();
        dragAndDropCell.Enabled = true;
        dummy.Sprite = null;
        fishing.Active = false;
    }

    public void Empty() => fishing.Active = false;

    public void OnClick(PointerEvent pointer)
    {
        if (!Tappable)
            return;
        switch (currentState)
        {
            case State.Close:
                onBuy?.Invoke();
                break;
            case State.Open when IsFishing:
                Purge();
                onRemove?.Invoke(1, Id);
                break;
        }
    }

    protected override void OnStart()
    {
        fishing.Active = false;
        txtCount.Text = Price;
    }
}
