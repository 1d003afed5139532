namespace Game.Social.Guilds;

/// <summary>The form in which the guild master writes the message board.</summary>
public sealed class GuildMessageInfoView : GuildTextForm
{
    static readonly TextId Title = new(4915);

    public static GuildMessageInfoView Build() =>
        Build(Title, "GuildMessageInfoView", (confirm, cancel, input) => new GuildMessageInfoView
        {
            BtnConfirm = confirm,
            BtnCancel = cancel,
            contentInput = input,
        });

    protected override void Send(string text) => GuildSender.SendModifyMessage(Player.Instance.NinId, text);
}
