namespace Game.Data.BattlePass;

/// <summary>The premium rewards of the battle passes.</summary>
[Table(Def.BattlePassAttachment, "def_battle_pass_slot_attachment")]
public sealed class BattlePassSlotAttachmentObject : KeyedGroupTable<BattlePassSlotAttachmentDef>
{
    protected override BattlePassSlotAttachmentDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(BattlePassSlotAttachmentDef def) => def.Id;

    protected override int GroupOf(BattlePassSlotAttachmentDef def) => def.DefId;
}

/// <summary>The premium reward of the tier whose row id is <c>DefId</c>.</summary>
public sealed class BattlePassSlotAttachmentDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int DefId { get; } = row.Int("def_id");
    public int GoodsId { get; } = row.Goods("goods_id");
    public int CountValue { get; } = row.Int("count_value");
}
