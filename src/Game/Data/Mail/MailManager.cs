/*
 * Fetches mail bodies, titles and attachments from the tables in FileManager and holds no data
 * itself.
 */
namespace Game.Data.Mail;

/// <summary>The texts and attachments of mail.</summary>
public sealed class MailManager : SingletonAbstract<MailManager>
{
    public MailDef GetMailDef(int id) => FileManager.Instance.Get<MailDefObject>().Get(id);

    public MailTitleDef GetMailTileDef(int id) => FileManager.Instance.Get<MailTitleObject>().Get(id);

    /// <summary>
    /// The id is matched against RewardId, not a row's own Id.
    /// </summary>
    public List<MailRewardDef> GetReward(int id) => FileManager.Instance.Get<MailRewardDefObject>().Get(id);
}
