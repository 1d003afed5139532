/*
 * Builds the panel that shows a running or finished show, and the template for one attempt's line.
 * Build creates the nodes and keeps references to those that change later; it fills in no show
 * data. The record controller writes the cells, lines and loss count, while the shop's main
 * controller sets the score and time and switches the timer and OK button by state.
 */
using Game.UI.Slots;

namespace Game.Trade.DollShop;

/// <summary>The open or finished show: the fish still in its cells, the time left, and every visitor's attempt.</summary>
public sealed class DollShopBattleRecordView : Component
{
    /// <summary>
    /// Serves both as the key under which the template is registered and cloned and as the name of
    /// the line's node.
    /// </summary>
    public const string SlotTemplate = "BattleRecordSlot";

    static readonly TextId TimeCaption = new(8346);
    static readonly TextId LostCaption = new(8347);
    static readonly TextId ScoreCaption = new(8344);
    static readonly TextId Attempts = new(8348);
    static readonly TextId Collect = new(8349);
    static readonly TextId NoAttempts = new(8357);

    public required IReadOnlyList<FishCellDragSlot> cells { get; init; }
    public required Node list { get; init; }
    public required Label txtTimer { get; init; }
    public required Label txtLost { get; init; }
    public required Label txtScore { get; init; }
    public required Button btnOk { get; init; }
    /// <summary>
    /// The whole row of clock, caption and time, so hiding it takes the caption along with
    /// txtTimer.
    /// </summary>
    public required Node timer { get; init; }
    public required Node emptyNote { get; init; }

    public static DollShopBattleRecordView Build()
    {
        var cells = Enumerable.Range(0, DollShopExtension.Cells).Select(index =>
        {
            var cell = FishCellDragSlot.Build();
            cell.Node.Named($"Cell{index}");
            // The cells only display fish here, so both halves of drag and drop are turned off.
            cell.DragAndDropCell.Enabled = cell.DragAndDropItem.Enabled = false;
            return cell;
        }).ToList();
        var time = Ui.Label("00:00:00", TextStyle.Strong).Named("Timer");
        var timer = Ui.Row(Ui.Icon("ui/clock", 28), Ui.Label(TimeCaption, TextStyle.Caption), time).Gap(6).Named("Time");
        var lost = Ui.Label("0", TextStyle.Strong).Named("Lost");
        var score = Ui.Label("0", TextStyle.Strong).Named("Score");
        var list = Ui.Column().Gap(6).Named("Records");
        // Shares a stack with the scroll, so it occupies the place of the lines; the controller
        // turns it on when none are left.
        var empty = Ui.Label(NoAttempts, TextStyle.Caption).Named("NoAttempts");
        var ok = Ui.Button(Collect, Tone.Confirm).Named("OK").MinSize(180);
        var node = Ui.Column(
            Ui.Row(timer, Ui.Spacer(), Ui.Label(LostCaption, TextStyle.Caption), lost, Ui.Label(ScoreCaption, TextStyle.Caption), score).Gap(8),
            Ui.Row(cells.Select(cell => cell.Node)).Gap(10).Centered(),
            Ui.Label(Attempts, TextStyle.Caption).Aligned(Anchor.Left),
            Ui.Stack(Ui.Scroll(list).Named("List"), empty).Grow(),
            Ui.Row(Ui.Spacer(), ok, Ui.Spacer())).Gap(8).On(Theme.Card()).Pad(16, 12).Named("BattleRecords");
        // The component is given the inner column rather than the scroll around it, because new
        // lines are parented to that column.
        return node.Add(new DollShopBattleRecordView
        {
            cells = cells,
            list = list,
            txtTimer = time,
            txtLost = lost,
            txtScore = score,
            btnOk = ok,
            timer = timer,
            emptyNote = empty.Node,
        });
    }

    /// <summary>A visitor's attempt: a picture, who it was, what happened, and what it did to the score.</summary>
    public static Node BuildSlot()
    {
        var icon = Ui.Image().Named("Icon").Size(48);
        var name = Ui.Label("", TextStyle.Strong).Named("Nickname").Aligned(Anchor.Left).Width(160);
        var message = Ui.Label("", TextStyle.Small with { Wraps = true }).Named("Message").Aligned(Anchor.Left).Grow();
        var score = Ui.Label("", TextStyle.Heading).Named("Score").Width(60);
        // The slot component sits on the row's own node, which lets the controller get it straight
        // from a clone. The texts start empty and are written for each attempt.
        return Ui.Row(icon, name, message, score).Gap(10).On(Theme.Well).Pad(10, 4).Height(64).Named(SlotTemplate)
            .Add(new BattleRecordSlot { icon = icon, nickname = name, message = message, score = score }).Node;
    }

    /// <summary>The parts of an attempt's line.</summary>
    public sealed class BattleRecordSlot : Component
    {
        public required Image icon { get; init; }
        public required Label nickname { get; init; }
        public required Label message { get; init; }
        public required Label score { get; init; }
    }
}
