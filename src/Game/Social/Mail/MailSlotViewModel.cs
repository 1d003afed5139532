/*
 * Holds the state of one listed letter. SetMail stores the texts and calls CreateReward, which
 * subscribes to the letter's countdown and queues its gifts for the view to draw. Each tick
 * rewrites the expiry text, and a click on the claim button reaches SendRequest through
 * OnClickReward.
 */
using Engine.Binding;
using Game.User.Social;

namespace Game.Social.Mail;

/// <summary>One reward of a letter, waiting for its slot to be drawn.</summary>
public readonly record struct TaskStruct(int Id, int GoodsId, int Count, int Cell);

/// <summary>One listed letter: its texts, its countdown and its gifts.</summary>
public sealed class MailSlotViewModel : ViewModel
{
    public int Id { get; private set; }

    public Bindable<string> TxtTitle { get; } = new("");

    public Bindable<string> TxtContent { get; } = new("");

    public Bindable<string> TxtExpired { get; } = new("");

    public Action? OnClickReward;

    public PlayerMail? Mail { get; private set; }

    public Queue<TaskStruct> Rewards { get; } = new();

    public void SetMail(PlayerMail mail, string title, string content)
    {
        Id = mail.Id;
        (TxtTitle.Value, TxtContent.Value) = (title, content);
        CreateReward(mail);
    }

    /// <summary>Follows the letter's countdown and queues its gifts.</summary>
    public void CreateReward(PlayerMail mail)
    {
        // Leaves the previous letter's countdown first, so this model follows one letter at a time
        // and is not subscribed twice to the same one.
        Mail?.Trigger.onTick -= OnTick;
        Mail = mail;
        mail.Trigger.onTick += OnTick;
        // Shows a time at once instead of leaving the text blank until the first tick.
        SetExpired(mail.UpdateTime);
        foreach (var reward in mail.GetGoodsRewardList())
            Rewards.Enqueue(new TaskStruct(mail.Id, reward.GoodsId, reward.CountValue, reward.Cell));
    }

    /// <summary>Claims the letter.</summary>
    public void SendRequest()
    {
        // Before a letter is set there is nothing to claim, so no request is sent.
        if (Mail is not null)
            MailSender.SendGetReward(Mail.Id);
    }

    protected override void OnInitialize() => OnClickReward = SendRequest;

    /// <summary>
    /// Without this, the letter's trigger would keep a reference to the destroyed model and go on
    /// calling it.
    /// </summary>
    protected override void OnDestroy() => Mail?.Trigger.onTick -= OnTick;

    void OnTick(int id, int secondsLeft) => SetExpired(secondsLeft);

    /// <summary>
    /// Drops the fraction and stops at zero: 59.9 becomes 59, and -5 becomes 0.
    /// </summary>
    void SetExpired(double seconds) => TxtExpired.Value = TimeUtils.Instance.ConvertTimeToOnlyMMDDHHMM(Math.Max(0, (int)seconds));
}
