namespace Game.Data.Decorations;

/// <summary>A sentence with one value mark for each kind of set bonus.</summary>
public sealed class DecoBonusDescDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public string TrainDealDesc { get; } = row.Localised("train_deal_desc");
    public string ExchangeDealDesc { get; } = row.Localised("exchange_deal_desc");
    public string ExhibitionDesc { get; } = row.Localised("exhibition_desc");
    public string ArenaDesc { get; } = row.Localised("arena_desc");
    public string FishShowDesc { get; } = row.Localised("fish_show_desc");
}

/// <summary>The bonus descriptions, used through row 1.</summary>
[Table(Def.DecoBonusDescObject, "def_deco_bonus_desc")]
public sealed class DecoBonusDescObject : KeyedTable<DecoBonusDescDef>
{
    protected override DecoBonusDescDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(DecoBonusDescDef sentences) => sentences.Id;
}
