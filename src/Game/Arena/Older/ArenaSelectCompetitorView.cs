/*
 * Lays out three rival cards in a row above a footer that holds the given report's node, the
 * battle count and a button to add battles; Build only creates them and leaves the texts and
 * clicks to the caller.
 */
namespace Game.Arena.Older;

/// <summary>Three rivals and the battles left today.</summary>
public sealed class ArenaSelectCompetitorView : Component
{
    static readonly TextId Battles = new(4740);

    public required ArenaSelectCompetitorSlot Slot1;
    public required ArenaSelectCompetitorSlot Slot2;
    public required ArenaSelectCompetitorSlot Slot3;
    public required Label TxtBattleCount;
    public required Button BtnAddBattleCount;

    public static ArenaSelectCompetitorView Build(ArenaReportView report)
    {
        // The range starts at 1, so the cards are named Rival1 to Rival3, while GetSlotByIndex
        // counts from 0: index 0 gives Rival1.
        ArenaSelectCompetitorSlot[] slots = [.. Enumerable.Range(1, 3).Select(ArenaSelectCompetitorSlot.Build)];
        var count = Ui.Label("", TextStyle.Strong).Named("BattleCount");
        var add = Ui.RoundButton("ui/plus", Tone.Confirm, 44).Named("AddBattles");
        var footer = Ui.Row(report.Node, Ui.Spacer(), Ui.Icon("ui/bolt", 30), Ui.Label(Battles, TextStyle.Caption), count, add.Node).Gap(8);
        var view = Ui.Column(Ui.Row(slots.Select(slot => slot.Node)).Gap(18).Centered().Grow(), footer).Gap(Theme.Gap).Named("Rivals");
        return view.Add(new ArenaSelectCompetitorView
        {
            Slot1 = slots[0],
            Slot2 = slots[1],
            Slot3 = slots[2],
            TxtBattleCount = count,
            BtnAddBattleCount = add,
        });
    }

    /// <summary>
    /// An index outside 0 to 2 gives null, which callers have to check for.
    /// </summary>
    public ArenaSelectCompetitorSlot? GetSlotByIndex(int index) => index switch { 0 => Slot1, 1 => Slot2, 2 => Slot3, _ => null };
}
