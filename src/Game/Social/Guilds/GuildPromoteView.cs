namespace Game.Social.Guilds;

/// <summary>The form in which the guild's officers write the text that the list of guilds shows.</summary>
public sealed class GuildPromoteView : GuildTextForm
{
    static readonly TextId Title = new(4916);

    /// <summary>The last text put into the form.</summary>
    string message = "";

    public static GuildPromoteView Build() =>
        Build(Title, "GuildPromoteView", (confirm, cancel, input) => new GuildPromoteView
        {
            BtnConfirm = confirm,
            BtnCancel = cancel,
            contentInput = input,
        });

    public override void SetMessage(string text)
    {
        message = text;
        base.SetMessage(message);
    }

    protected override void Send(string text) => GuildSender.SendGuildRecruit(Player.Instance.NinId, text);
}
