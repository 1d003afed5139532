/*
 * Builds the mailbox scene and applies the server's replies to it. InitExtension registers one
 * handler for each mail action, and DoStart gives the view its model. Each handler first merges
 * the reply into the player's bank, then brings the list into line: a mail reply rebuilds it,
 * while a claim reply removes the claimed letters and ends in Claimed, which plays the sound and
 * announces the wallet change.
 */
using Game.Framework.EventBus;
using Game.Framework.Sound;
using Game.Net.Dispatch;
using Game.UI.SceneParts;
using Game.User.Social;

namespace Game.Social.Mail;

/// <summary>The mailbox scene. Letters live in the player's records; the server opens them and pays out their gifts.</summary>
public sealed class MailMain : ExtensionBase
{
    public const string GET_MAIL = MailExtension.GetMail;
    public const string OPEN_MAIL_REWARD = MailExtension.OpenMailReward;
    public const string OPEN_ALL_MAIL_REWARD = MailExtension.OpenAllMailReward;

    static readonly TextId Title = new(2916);
    static readonly TextId ClaimAll = new(4401);
    static readonly TextId NoMail = new(4402);

    public required MailView mailView;
    public required FeatureFrame frame;

    public override EScene GetScene() => EScene.MailScene;

    [Scene(EScene.MailScene)]
    static Node Build()
    {
        var list = Ui.Column().Gap(10).Named("List");
        var empty = Ui.Label(NoMail, TextStyle.Caption).Named("Empty").Inactive();
        var claimAll = Ui.Button(ClaimAll, Tone.Confirm).Named("ClaimAll").MinSize(180);
        var page = Ui.Column(Ui.Stack(Ui.Scroll(list), empty).Grow(), Ui.Row(Ui.Spacer(), claimAll));
        var frame = FeatureFrame.Build(EScene.MailScene, Title, page).Large();
        frame.Node.Named("Mail");
        var view = frame.Node.Add(new MailView { btnClose = frame.Window.Close, btnAllGift = claimAll, listContent = list, emptyNote = empty });
        return frame.With(new MailMain { mailView = view, frame = frame });
    }

    protected override void InitExtension()
    {
        AddActionListener(MailExtension.Code, GET_MAIL, OnOpen);
        AddActionListener(MailExtension.Code, OPEN_MAIL_REWARD, OnUpdateReward);
        AddActionListener(MailExtension.Code, OPEN_ALL_MAIL_REWARD, OnUpdateAllReward);
    }

    protected override void DoStart()
    {
        // The model is set before the view is revealed, because the view's buttons and the reply
        // handlers work through it.
        mailView.Model = new MailViewModel { OnClose = frame.Close };
        mailView.Reveal();
    }

    void OnOpen(ProtoCmd reply)
    {
        // The bank is updated first, so that the rebuilt list is drawn from the new records.
        Player.Instance.GetPlayerBank().Update(reply);
        mailView.Refresh();
    }

    void OnUpdateReward(ProtoCmd reply)
    {
        // A reply without an id gives 0, which the lookup below normally rejects as an unknown
        // letter.
        var id = reply.Obj.IntDict.GetValueOrDefault("id");
        Player.Instance.GetPlayerBank().Update(reply);
        var mails = Player.Instance.Get<PlayerMailRecord>();
        // An unknown letter ends the handler after the bank update, so the reply's records are
        // kept but nothing is removed and no sound plays.
        if (!mails.ContainsKey(id))
            return;
        // Marks the local record as read whatever status the reply brought for it.
        mails.Get(id).Status = PlayerMailRecord.Read;
        mailView.Model.RemoveClaimed([id]);
        Claimed();
    }

    void OnUpdateAllReward(ProtoCmd reply)
    {
        Player.Instance.GetPlayerBank().Update(reply);
        // Collects the ids of the letters now listed; a child without a letter view counts as 0.
        var shown = mailView.listContent.Children.Select(child => child.Find<MailSlotView>()?.Model.Id ?? 0).ToHashSet();
        // Relies on the bank update above for the read status. With letters 5, 7 and 9 listed and
        // 3, 5 and 7 read, only 5 and 7 are removed.
        var claimed = Player.Instance.Get<PlayerMailRecord>().Dict.Values.Where(mail => mail.IsRead() && shown.Contains(mail.Id));
        mailView.Model.RemoveClaimed([.. claimed.Select(mail => mail.Id)]);
        Claimed();
    }

    void Claimed()
    {
        // Without an existing sound provider the sound is skipped, and the wallet notice still
        // goes out.
        SoundProvider.Existing?.PlaySound(SoundProvider.ESound.SE_CollectCoin);
        Notification.WalletUpdate(this);
    }
}
