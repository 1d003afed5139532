/*
 * Lays out the match panel: the player's column, a middle column with the versus plate and two
 * buttons, and the rival's column. The local function Side builds both outer columns, returning
 * the node and passing its controls back through out parameters. ArenaMachMakingController fills
 * the result and attaches the button handlers.
 */
using Game.UI.Slots;

namespace Game.Arena.Older;

/// <summary>The player's team set against a rival's, before the battle.</summary>
public sealed class ArenaMachMakingView : Component
{
    /// <summary>
    /// Used for both the card and the box around it, so the row reserves just the space that the
    /// shrunken card covers: a side of 100 would take 70.
    /// </summary>
    const float FishScale = .7f;

    static readonly TextId Fight = new(4724);
    static readonly TextId Back = new(4729);
    static readonly TextId Versus = new(4725);

    public required Node MyHolder;
    public required Node EnmeyHolder;
    public required Button BtnEnterBattle;
    public required Button BtnClose;
    public required FishInfoSlot[] MyTeamSlots;
    public required FishInfoSlot[] EnemyTeamSlots;
    public required Label MyDps;
    public required Label MyNickname;
    public required Label EnmeyNickname;

    public static ArenaMachMakingView Build()
    {
        // The rival's power label is discarded because no field exposes it; it stays in its column
        // with empty text.
        var (mine, theirs) = (Side("Mine", Tone.Sea, out var myHolder, out var myName, out var mySlots, out var myDps),
            Side("Theirs", Tone.Warn, out var enemyHolder, out var enemyName, out var enemySlots, out _));
        var enter = Ui.Button(Fight, Tone.Confirm).Named("EnterBattle");
        var close = Ui.Button(Back, Tone.Plain).Named("Close");
        var middle = Ui.Column(Ui.Spacer(), Ui.Shape(Theme.Plate(Tone.Gold, 99), Ui.Label(Versus, TextStyle.Title)).Size(86), Ui.Spacer(),
            enter.Node, close.Node).Gap(Theme.Gap).Width(190);
        var panel = Ui.Row(mine, middle, theirs).Gap(Theme.Gap).Pad(16).On(Theme.Panel).Named("MatchMaking");
        return panel.Add(new ArenaMachMakingView
        {
            MyHolder = myHolder,
            EnmeyHolder = enemyHolder,
            BtnEnterBattle = enter,
            BtnClose = close,
            MyTeamSlots = mySlots,
            EnemyTeamSlots = enemySlots,
            MyDps = myDps,
            MyNickname = myName,
            EnmeyNickname = enemyName,
        });

        static Node Side(string name, Tone tone, out Node holder, out Label nickname, out FishInfoSlot[] slots, out Label dps)
        {
            // A point without size where the figure stands; its scale enlarges whatever figure is
            // attached.
            holder = new Node("Holder").Size(0).At(Anchor.Bottom, 0, 18).Scaled(2.2f);
            nickname = Ui.Label("", TextStyle.Heading).Named("Nickname");
            dps = Ui.Label("", TextStyle.Strong).Named("Power");
            // Collected into an array at once, so the slots placed in the row below are the very
            // ones handed back. A lazy query would build a new set each time it was read. The
            // order matters too, as the controller pairs slots with fish by position.
            slots = [.. Enumerable.Range(1, 3).Select(index => FishInfoSlot.Build().Named($"Fish{index}"))];
            var fish = Ui.Row(slots.Select(slot => Ui.Stack(slot.Node.Scaled(FishScale)).Size(FishCard.Side * FishScale))).Gap(8).Centered();
            return Ui.Column(Ui.Spacer(), Ui.Stack(Ui.Shape(Theme.Meadow).Float(), holder).Height(190), nickname, dps, fish, Ui.Spacer()).Gap(10)
                .On(Theme.Card(tone)).Pad(14).Named(name).Grow();
        }
    }
}
