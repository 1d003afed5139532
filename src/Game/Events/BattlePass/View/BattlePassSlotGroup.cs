/*
 * Holds the two reward slots and the buy button of a single tier. The controller sets Pk, PassId,
 * the tier and both slots, then changes only the slot states and the button's visibility. Clicks
 * pass from a slot to this group, which adds the pass, the tier and which reward it was before
 * calling onSlotClick. The group sends nothing itself and does not check whether a claim or
 * purchase is allowed.
 */
namespace Game.Events.BattlePass.View;

/// <summary>One tier of the track: its number, its standard and premium rewards, and the button that buys it next.</summary>
public sealed class BattlePassSlotGroup : Component
{
    /// <summary>
    /// Passed as the last argument of onSlotClick; the controller treats 1 as premium and anything
    /// else as standard, so the two must keep matching.
    /// </summary>
    const int Standard = 0;
    const int Premium = 1;

    /// <summary>
    /// Set by SetTier and 0 before it. It goes out with both callbacks, so it has to be set before
    /// the group can be clicked.
    /// </summary>
    int tierId;

    /// <summary>The player's row of the pass.</summary>
    public int Pk { get; set; }

    public int PassId { get; set; }

    /// <summary>Takes the pass, the tier, the slot and 1 for the premium reward.</summary>
    public Action<int, int, int, int>? onSlotClick { get; set; }

    /// <summary>Takes the pass, the tier and the player's row.</summary>
    public Action<int, int, int>? onBuyNextTier { get; set; }

    public required BattlePassSlot standardSlot { get; init; }
    public required BattlePassSlot premiumSlot { get; init; }
    public required Label txtTier { get; init; }
    public required Button btnBuyNextTier { get; init; }

    /// <summary>
    /// The index only names the node, as in "Tier7"; the number shown on the badge stays empty
    /// until SetTier.
    /// </summary>
    public static BattlePassSlotGroup Build(int index)
    {
        var tier = Ui.Label("", TextStyle.Outlined with { Size = 24 }).Named("Tier");
        var buy = Ui.Button(Ui.Row(Ui.Icon("Goods/9/900/900000002", 24), Ui.Label(new TextId(4305), TextStyle.SmallOutlined))
            .Gap(4), Tone.Gold).Named("BuyNextTier");
        var standard = BattlePassSlot.Build("Standard", Tone.Gold);
        var premium = BattlePassSlot.Build("Premium", Tone.Violet);
        // The buy button sits in a stack of fixed height, so hiding the button need not change the
        // height of the column.
        var group = Ui.Column(
            Ui.Shape(Theme.Plate(Tone.Sea, 99), tier).Named("Badge").Size(52),
            standard.Node, premium.Node,
            Ui.Stack(buy.Node.Height(40)).Height(44)).Gap(8).Centered().Named($"Tier{index}").Width(136);
        return group.Add(new BattlePassSlotGroup
        {
            standardSlot = standard,
            premiumSlot = premium,
            txtTier = tier,
            btnBuyNextTier = buy,
        });
    }

    public int TierId => tierId;

    protected override void OnStart()
    {
        // SlotId, PassId, tierId and Pk are all read at the click, not captured here, so the
        // controller may fill the group before or after this runs.
        standardSlot.onClick = () => OnSlotClick(standardSlot.SlotId, Standard);
        premiumSlot.onClick = () => OnSlotClick(premiumSlot.SlotId, Premium);
        btnBuyNextTier.Clicked += () => onBuyNextTier?.Invoke(PassId, tierId, Pk);
    }

    public void InitStandardSlot(int slotId, Sprite? icon, string name, int count, BattlePassSlot.EState state) =>
        InitSlot(standardSlot, slotId, icon, name, count, state);

    public void InitPremiumSlot(int slotId, Sprite? icon, string name, int count, BattlePassSlot.EState state) =>
        InitSlot(premiumSlot, slotId, icon, name, count, state);

    public void UpdateStandardSlot(BattlePassSlot.EState state) => standardSlot.ChangeState(state);

    public void UpdatePremiumSlot(BattlePassSlot.EState state) => premiumSlot.ChangeState(state);

    /// <summary>
    /// Keeps the number for the callbacks and shows it on the badge, so the two cannot differ.
    /// </summary>
    public void SetTier(int tier)
    {
        tierId = tier;
        txtTier.Text = $"{tier}";
    }

    /// <summary>
    /// Switches the button's own node and leaves the stack around it in place.
    /// </summary>
    public void SetVisibleNextTier(bool visible) => btnBuyNextTier.Node.Active = visible;

    public void DoShow() => Node.Active = true;

    public void DoHide() => Node.Active = false;

    public void OnSlotClick(int slotId, int isPremium) => onSlotClick?.Invoke(PassId, tierId, slotId, isPremium);

    /// <summary>
    /// Shared by both rewards so that they are filled alike. SlotId is what a later click reports,
    /// and ChangeState sets the overlay and whether the card can be pressed.
    /// </summary>
    static void InitSlot(BattlePassSlot slot, int slotId, Sprite? icon, string name, int count, BattlePassSlot.EState state)
    {
        slot.SlotId = slotId;
        slot.SetIcon(icon);
        slot.SetName(name);
        slot.SetCount(count);
        slot.ChangeState(state);
    }
}
