namespace Game.Data.Trains;

/// <summary>What superstars add to deliveries.</summary>
[Table(Def.TrainDealHeroBonus, "train_deal_hero_bonus")]
public sealed class TrainDealHeroBonus : KeyedTable<TrainDealHeroBonusDef>
{
    protected override TrainDealHeroBonusDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(TrainDealHeroBonusDef def) => def.Id;
}

/// <summary>The percentage for one rank and star; 100 means no bonus.</summary>
public sealed class TrainDealHeroBonusDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int RankId { get; } = row.Int("rank_id");
    public int Star { get; } = row.Int("star");
    public int BonusPercent { get; } = row.Int("bonus_percent");
}
