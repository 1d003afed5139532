/*
 * Loads the goods attached to mails and groups them by RewardId, so one attachment can consist of
 * several rows. MailManager.GetReward looks up such a group.
 */
namespace Game.Data.Mail;

/// <summary>One goods of a mail's attachment.</summary>
public sealed class MailRewardDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int RewardId { get; } = row.Int("reward_id");
    public int GoodsId { get; } = row.Goods("goods_id");
    public int CountValue { get; } = row.Int("count_value");
    public int Cell { get; } = row.Int("cell");
}

/// <summary>The mail attachments, by reward id.</summary>
[Table(Def.MailRewardDefObject, "mail_reward_def")]
public sealed class MailRewardDefObject : GroupedTable<MailRewardDef>
{
    protected override MailRewardDef RowOf(TableRow row) => new(row);

    /// <summary>
    /// Id plays no part in the grouping.
    /// </summary>
    protected override int GroupOf(MailRewardDef reward) => reward.RewardId;
}
