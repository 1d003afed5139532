namespace Game.Social.Guilds;

/// <summary>The side of the guild list for a player without a guild: what guilds are, and the button that founds one.</summary>
public sealed class GuildPromoteMenu : Component
{
    static readonly TextId Found = new(4891);
    static readonly TextId Intro = new(4898);

    public required Button BtnCreate { get; init; }

    public static GuildPromoteMenu Build()
    {
        var create = Ui.Button(Found, Tone.Gold).Named("Found");
        return Ui.Column(
                Ui.Emblem("ui/flag", Tone.Gold, 96),
                Ui.Label(Intro, TextStyle.Body).Named("Intro"),
                Ui.Spacer(),
                create)
            .Gap(Theme.WideGap).Centered().On(Theme.Well).Pad(16, 16).Width(300).Named("Menu")
            .Add(new GuildPromoteMenu { BtnCreate = create });
    }
}
