/*
 * Builds the window in which the player chooses a super star, and holds the slots put in it. The
 * controller adds a slot for each eligible fish, sets the info line on a click, and clears the
 * list on closing. The close and confirm buttons only forward to onClose and onConfirm.
 */
using Game.UI.Texts;

namespace Game.Trade.Exchange;

/// <summary>The list of the player's fish who may be the exchange's super star, and the bonus of the one chosen.</summary>
public sealed class TradingExchangeSuperStarEditor : Component
{
    /// <summary>
    /// The slots handed to Add, remembered so that Clear can destroy them.
    /// </summary>
    readonly List<Node> slots = [];

    public required Node content { get; init; }
    public required Button btnClose { get; init; }
    public required Button btnConfirm { get; init; }
    public required Label txtInfo { get; init; }

    /// <summary>
    /// Message of the bubble shown when the star cannot be taken off yet.
    /// </summary>
    public int expiredMessageId { get; init; } = 1144;
    /// <summary>
    /// Message of the dialog that asks before the star is taken off.
    /// </summary>
    public int putOffMessageId { get; init; } = 174;

    public Action? onClose { get; set; }
    public Action? onConfirm { get; set; }

    public static TradingExchangeSuperStarEditor Build()
    {
        var content = Ui.Grid(5).Gap(10).Named("Fish");
        var info = Ui.Label("", TextStyle.Strong).Named("Info");
        var confirm = Ui.Button(new TextId(5311), Tone.Confirm).Named("Confirm");
        var window = Ui.Window(new TextId(5312), Ui.Column(Ui.Scroll(content).Height(260), info, confirm).Gap(10).Width(640));
        var canvas = Ui.Canvas(Depth.Popup, window.Node).Named("StarEditor");
        var editor = canvas.Node.Add(new TradingExchangeSuperStarEditor { content = content, btnClose = window.Close, btnConfirm = confirm, txtInfo = info });
        window.Close.Clicked += () => editor.onClose?.Invoke();
        confirm.Clicked += () => editor.onConfirm?.Invoke();
        return editor;
    }

    /// <summary>
    /// Takes the slot over: from here on, Clear destroys it.
    /// </summary>
    public void Add(Node slot)
    {
        slot.SetParent(content);
        (slot.LocalPosition, slot.Scale) = (Vector3.Zero, Vector2.One);
        slots.Add(slot);
    }

    public void SetInfo(string text) => txtInfo.Text = text;

    public void Clear()
    {
        foreach (var slot in slots)
            slot.Destroy();
        // Emptied as well, so that the next Clear does not destroy the same nodes again.
        slots.Clear();
    }
}
