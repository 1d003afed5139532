using Game.Framework.BackKey;

namespace Game.Social.Guilds;

/// <summary>The overlay that holds the guild window's forms: founding, a member's job, the message board and the recruiting text.</summary>
public sealed class GuildMessage : Component, IGuildPanel
{
    public enum EType
    {
        CreateGuild = 0,
        EditJob = 1,
        EditMessage = 2,
        EditProtote = 3,
    }

    public required GuildCreateView guildCreateView;
    public required GuildMessageInfoView guildInfoView;
    public required GuildPromoteView guildPromoteView;
    public required GuildMemberRankView guildMemberRankView;

    public static GuildMessage Build()
    {
        var create = GuildCreateView.Build();
        var message = GuildMessageInfoView.Build();
        var recruiting = GuildPromoteView.Build();
        var job = GuildMemberRankView.Build();
        var overlay = Ui.Canvas(Depth.Popup, Ui.Shade(), create.Node, message.Node, recruiting.Node, job.Node).Named("GuildMessage");
        var forms = overlay.Node.Add(new GuildMessage
        {
            guildCreateView = create,
            guildInfoView = message,
            guildPromoteView = recruiting,
            guildMemberRankView = job,
        });
        forms.HideAll();
        forms.Hide();
        return forms;
    }

    // While a form is open, the back key closes it and leaves the guild window open.
    public void Show()
    {
        GuildPanels.Show(Node);
        CustomEscapeManager.Existing?.Unregister(Node);
        CustomEscapeManager.Existing?.Register(Node, Close, purge: true);
    }

    public void Hide()
    {
        GuildPanels.Hide(Node);
        CustomEscapeManager.Existing?.Unregister(Node);
    }

    void Close()
    {
        HideAll();
        Hide();
    }

    /// <summary>A guild window that goes with a form open leaves no entry behind.</summary>
    protected override void OnDestroy() => CustomEscapeManager.Existing?.Unregister(Node);

    public void HideAll()
    {
        guildCreateView.DoHide();
        guildInfoView.DoHide();
        guildPromoteView.DoHide();
        guildMemberRankView.DoHide();
    }

    public GuildMessageAbstract SetAndGet(EType type)
    {
        HideAll();
        Show();
        GuildMessageAbstract form = type switch
        {
            EType.CreateGuild => guildCreateView,
            EType.EditJob => guildMemberRankView,
            EType.EditMessage => guildInfoView,
            _ => guildPromoteView,
        };
        form.DoShow();
        form.OnCallback = Hide;
        return form;
    }
}
