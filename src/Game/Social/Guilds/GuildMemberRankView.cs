/*
 * Lets the player pick a new job for one member and sends the change to the server. The caller
 * hands over the member with SetJob and the number of officers with SetLeaderCount before the
 * choice is confirmed. OnClick compares the selected job with the present one, then sends it at
 * once, asks first, or declines because the officers' places are full. The finished paths go
 * through CloseForm, which hides the form and tells the owner through OnCallback.
 */
using Game.UI.Dialogs;
using Game.UI.Widgets;

namespace Game.Social.Guilds;

/// <summary>The form that changes a member's job: hand the title over, make an officer, or make a plain member.</summary>
public sealed class GuildMemberRankView : GuildMessageAbstract
{
    /// <summary>
    /// Places in the menu, counted from zero. Job ids are one higher, so Boss is job 1, Leader 2
    /// and Member 3.
    /// </summary>
    public enum EJob
    {
        Boss = 0,
        Leader = 1,
        Member = 2,
    }

    const int LeadersFullDialog = 83;
    const int HandOverDialog = 84;
    static readonly TextId Title = new(4917);
    static readonly TextId Ok = new(2502);
    static readonly TextId No = new(2503);

    public required Button BtnConfirm;
    public required Button BtnCancel;
    public required UISelectGroup SelectMenu;
    public required Label BossNickname;

    /// <summary>How many officers a guild may have.</summary>
    public int leaderMax = 4;

    GuildMemberSlotDef? memberSlotDef;
    /// <summary>
    /// Zero until SetLeaderCount is called; the form does not count the officers itself.
    /// </summary>
    int leaderCount;

    public static GuildMemberRankView Build()
    {
        // The order must match EJob, because OnClick casts the selected index to it.
        var jobs = UISelectGroup.Build(
            GuildMemberSlotModel.ConvertJobIdToText(GuildMemberSlotModel.Boss),
            GuildMemberSlotModel.ConvertJobIdToText(GuildMemberSlotModel.Leader),
            GuildMemberSlotModel.ConvertJobIdToText(GuildMemberSlotModel.Member));
        var nickname = Ui.Label("", TextStyle.Heading).Verbatim().Named("Nickname");
        var confirm = Ui.Button(Ok, Tone.Confirm).Named("Confirm").MinSize(150);
        var cancel = Ui.Button(No, Tone.Warn).Named("Cancel").MinSize(150);
        var form = Form(Title, Ui.Column(nickname, jobs.Node.Centered(), Ui.Row(cancel, Ui.Spacer(), confirm)).Gap(Theme.WideGap), 600);
        // Hides the form's own close button, which leaves Cancel and Confirm as the buttons on the
        // form.
        form.Close.Node.Active = false;
        return form.Node.Named("GuildMemberRankView").Add(new GuildMemberRankView
        {
            BtnConfirm = confirm,
            BtnCancel = cancel,
            SelectMenu = jobs,
            BossNickname = nickname,
        });
    }

    /// <summary>Remembers the member and selects the job that they have.</summary>
    public void SetJob(GuildMemberSlotDef entry)
    {
        memberSlotDef = entry;
        // Turns the job id into a menu place: job 2 selects place 1, the Leader.
        SelectMenu.SetTag(entry.JobId - 1);
    }

    public void SetBossName(string name) => BossNickname.Text = name;

    public void SetLeaderCount(int count) => leaderCount = count;

    /// <summary>
    /// Hides the form without running OnCallback, unlike CloseForm.
    /// </summary>
    public override void DoHide() => Node.Active = false;

    public override void DoShow() => ShowForm();

    protected override void OnStart()
    {
        BtnConfirm.Clicked += OnClick;
        BtnCancel.Clicked += CloseForm;

        // The job of the member being edited stays selected, even when the form starts after it was set.
        if (memberSlotDef is null)
            SelectMenu.SetTag((int)EJob.Member);
    }

    void CloseForm()
    {
        Node.Active = false;
        OnCallback?.Invoke();
    }

    void OnClick()
    {
        if (memberSlotDef is not { } member)
            return;
        var job = SelectMenu.GetCurrentIndex() + 1;
        var ninId = Player.Instance.NinId;
        // An unchanged job closes the form without sending anything.
        if (job == member.JobId)
        {
            CloseForm();
            return;
        }

        switch ((EJob)(job - 1))
        {
            case EJob.Member:
                GuildSender.SendModifyJob(ninId, member.NinId, job);
                CloseForm();
                break;
            // With the limit of 4, a guild with 3 officers sends the change; with 4 the guard
            // fails and the next case shows the dialog and sends nothing.
            case EJob.Leader when leaderCount < leaderMax:
                GuildSender.SendModifyJob(ninId, member.NinId, job);
                CloseForm();
                DialogManager.Dialogs.Hide();
                break;
            case EJob.Leader:
                DialogManager.Dialogs.Show(LeadersFullDialog, () =>
                {
                    CloseForm();
                    DialogManager.Dialogs.Hide();
                });
                break;
            case EJob.Boss:
                // Handing over the title needs a second confirmation. The first callback closes
                // the form and sends the job; the other only hides the dialog, so the form stays
                // open with its selection.
                DialogManager.Dialogs.Show(HandOverDialog, () =>
                {
                    CloseForm();
                    GuildSender.SendModifyJob(ninId, member.NinId, job);
                    DialogManager.Dialogs.Hide();
                }, DialogManager.Dialogs.Hide);
                break;
        }
    }
}
