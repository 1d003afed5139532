/*
 * Holds the tiers of the battle passes, keyed by row id and grouped by pass id. A pass reaches its
 * tiers through the group that bears its own id, and a tier reaches its premium rewards in the
 * same way through the attachment table.
 */
namespace Game.Data.BattlePass;

/// <summary>The tiers of the battle passes.</summary>
[Table(Def.BattlePassSlotObject, "def_battle_pass_slot")]
public sealed class BattlePassSlotObject : KeyedGroupTable<BattlePassSlotDef>
{
    protected override BattlePassSlotDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(BattlePassSlotDef def) => def.Id;

    protected override int GroupOf(BattlePassSlotDef def) => def.PassId;
}

/// <summary>A tier with its standard reward and the experience it needs.</summary>
public sealed class BattlePassSlotDef(TableRow row)
{
    /// <summary>
    /// The tier's own key doubles as a reference: attachments are grouped by DefId, so tier 7 owns
    /// the attachment rows whose def_id is 7.
    /// </summary>
    public int Id { get; } = row.Ref(Def.BattlePassAttachment, "id");
    public int PassId { get; } = row.Ref(Def.BattlePassObject, "pass_id");
    public int SlotId { get; } = row.Int("slot_id");
    public int GoodsId { get; } = row.Goods("goods_id");
    public int CountValue { get; } = row.Int("count_value");
    public int RequiredCountValue { get; } = row.Int("required_count");
    public int RequiredGoodsId { get; } = row.Goods("required_goods_id");
    public int MinExp { get; } = row.Int("min_exp");
    public int MaxExp { get; } = row.Int("max_exp");
}
