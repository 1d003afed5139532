/*
 * Builds the strip that stays above the tabs and exposes its controls for others to write.
 * ArenaMain sets the rank, and ArenaMachMakingController copies the power text into the match
 * panel.
 */
using Game.UI.Slots;

namespace Game.Arena.Older;

/// <summary>The player's standing: rank, the team's power and the sums of its four abilities.</summary>
public sealed class ArenaMyTeamView : Component
{
    static readonly TextId RankCaption = new(4720);
    static readonly TextId PowerCaption = new(4714);

    public required Label TxtRank;
    public required Label TxtDps;
    public required FishAbilityComponent AbilityComponent;

    public static ArenaMyTeamView Build()
    {
        // Blank until a reply brings the rank, whereas the power starts at 0, so its text is a
        // number from the start.
        var rank = Ui.Label("", TextStyle.Heading).Named("Rank");
        var dps = Ui.Label("0", TextStyle.Strong).Named("Power");
        var abilities = FishAbilityComponent.Build(columns: 2);
        var facts = Ui.Row(Ui.Icon("ui/trophy", 40), Ui.Label(RankCaption, TextStyle.Caption), rank,
            Ui.Icon("ui/shield", 30), Ui.Label(PowerCaption, TextStyle.Caption), dps).Gap(6);
        return Ui.Column(facts, abilities.Node).Gap(6).Named("MyTeam").On(Theme.Well).Pad(12, 8)
            .Add(new ArenaMyTeamView { TxtRank = rank, TxtDps = dps, AbilityComponent = abilities });
    }
}
