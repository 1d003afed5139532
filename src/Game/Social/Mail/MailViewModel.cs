using Engine.Binding;
using Game.Data.Mail;
using Game.User.Social;

namespace Game.Social.Mail;

/// <summary>Chooses the letters worth showing and what each says, and claims them.</summary>
public sealed class MailViewModel : ViewModel
{
    public Action? OnClose;
    public Action? OnAllGift;
    public Action<int>? OnRemove;
    public Action<PlayerMail, string, string>? OnAdd;

    /// <summary>Whether nothing is listed, for the note that says so.</summary>
    public Bindable<bool> IsEmpty { get; } = new(false);

    int shown;

    /// <summary>Lists every letter that is neither claimed nor out of time, in the record's order.</summary>
    public void Update()
    {
        shown = 0;
        foreach (var mail in Player.Instance.Get<PlayerMailRecord>().Dict.Values)
        {
            if (mail.IsRead() || mail.UpdateTime <= 0)
                continue;
            var title = MailManager.Instance.GetMailTileDef(mail.TitleId).Title;
            var content = MailManager.Instance.GetMailDef(mail.ContentId).Content;
            var text = mail.Message == "" ? content : BBCodeConverter.ReplaceText(content, mail.Message);
            OnAdd?.Invoke(mail, title, text);
            shown++;
        }
        IsEmpty.Value = shown == 0;
    }

    /// <summary>Takes away the slots of the letters that a claim has opened.</summary>
    public void RemoveClaimed(IEnumerable<int> mailIds)
    {
        foreach (var id in mailIds)
        {
            OnRemove?.Invoke(id);
            shown--;
        }
        IsEmpty.Value = shown <= 0;
    }

    /// <summary>A letter that carries a jewel is claimed by itself, and the others together once none is left.</summary>
    public void GetAllMails()
    {
        var bank = Player.Instance.GetPlayerBank();
        if (!bank.ContainsKey(Constants.PLAYER_MAILS) || bank.Get<PlayerMailRecord>().IsEmpty())
            return;

        if (!Player.Instance.GetController<PlayerMailController>().HasJewel(out var mailId))
            MailSender.SendGetAllReward();
        else if (mailId > 0)
            MailSender.SendGetReward(mailId);
    }

    protected override void OnInitialize() => OnAllGift = GetAllMails;
}
