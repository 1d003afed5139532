/*
 * Draws one letter from its view model and passes clicks on the claim button back to it. Build
 * lays out the nodes, and BuildTemplate offers them as the template that MailView instantiates for
 * each letter. Texts arrive in two ways: OnModelChanged writes the current values, and the
 * bindings follow later changes such as the countdown. The gifts are taken from the model's queue
 * when the view starts, so the model must be assigned and filled before then.
 */
using Engine.Binding;
using Game.UI.Slots;

namespace Game.Social.Mail;

/// <summary>One letter: who wrote it, what it says, when it runs out, its gifts and the button that claims them.</summary>
public sealed class MailSlotView : View<MailSlotViewModel>
{
    static readonly TextId Claim = new(4400);
    static readonly TextId ExpiresIn = new(4403);

    public required Button btnClaim;
    public required Label txtTitle;
    public required Label txtContent;
    public required Label txtExpired;
    public required Node rewardContent;

    public static MailSlotView Build()
    {
        var title = Ui.Label("", TextStyle.Strong).Verbatim().Aligned(Anchor.Left).Named("Title");
        var content = Ui.Label("", TextStyle.Body).Verbatim().Aligned(Anchor.Left).Named("Content");
        var expired = Ui.Label("", TextStyle.Caption).Verbatim().Aligned(Anchor.Left).Named("Expiry");
        var rewards = Ui.Row().Gap(8).Named("Rewards");
        var claim = Ui.Button(Claim, Tone.Confirm).Named("Claim").MinSize(128);
        var text = Ui.Column(title, content, Ui.Row(Ui.Icon("ui/clock", 22), expired).Gap(4)).Gap(2).Grow();
        var card = Ui.Row(Ui.Emblem("ui/mail", Tone.Sea, 64), text, rewards, claim).Gap(14).Pad(16, 10)
            .On(Theme.Card()).MinSize(0, 124);
        return card.Add(new MailSlotView
        {
            btnClaim = claim,
            txtTitle = title,
            txtContent = content,
            txtExpired = expired,
            rewardContent = rewards,
        });
    }

    [Template(MailView.MailSlot)]
    static Node BuildTemplate() => Build().Node;

    protected override void OnInitialize()
    {
        Bind(model => model.TxtTitle, value => txtTitle.Text = value);
        Bind(model => model.TxtContent, value => txtContent.Text = value);
        // The model supplies only the formatted time; the surrounding words come from the
        // ExpiresIn text, here and in OnModelChanged.
        Bind(model => model.TxtExpired, value => txtExpired.Text = BBCodeConverter.ReplaceText(ExpiresIn, value));
        // The model is looked up at the click, so the button acts on the current one; without a
        // handler the click does nothing.
        btnClaim.Clicked += () => Model.OnClickReward?.Invoke();
    }

    protected override void OnModelChanged(MailSlotViewModel? previous, MailSlotViewModel current)
    {
        // The name carries the letter's id, so letter 12 becomes "Mail12".
        Node.Name = $"Mail{current.Id}";
        // MailView sets the texts before it assigns the model, so they are copied here rather than
        // left to wait for a change.
        txtTitle.Text = current.TxtTitle.Value;
        txtContent.Text = current.TxtContent.Value;
        txtExpired.Text = BBCodeConverter.ReplaceText(ExpiresIn, current.TxtExpired.Value);
    }

    protected override void OnStart()
    {
        // Dequeuing empties the queue as it draws, so no gift is drawn twice; a letter without
        // gifts leaves the row empty.
        while (Model.Rewards.TryDequeue(out var reward))
        {
            var slot = GoodsRewardSlotView.Build(size: 76);
            // This is the letter's id, not the gift's, so all gifts of one letter share it.
            slot.Id = reward.Id;
            slot.SetGoodsIdAndCreateIcon(reward.GoodsId);
            slot.SetCount(reward.Count);
            slot.Node.SetParent(rewardContent);
        }
    }
}
