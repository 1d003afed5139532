namespace Game.Data.Newbie;

/// <summary>The milestones of the event for new players.</summary>
[Table(Def.NewbieEventCompletionObject, "def_newbie_event_completion")]
public sealed class NewbieEventCompletionObject : KeyedTable<NewbieEventCompletionDef>
{
    protected override NewbieEventCompletionDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(NewbieEventCompletionDef def) => def.Id;
}

/// <summary>A milestone, numbered from 1 by <c>OrderId</c>, and the progress it needs.</summary>
public sealed class NewbieEventCompletionDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int DefId { get; } = row.Int("def_id");
    public int OrderId { get; } = row.Int("order_id");
    public int CountValue { get; } = row.Int("count_value");
    public int RewardId { get; } = row.Ref(Def.NewbieEventTaskRewardObject, "reward_id");
}
