/*
 * Builds a strip with two empty labels, which ArenaSelectCompetitorController fills from the
 * current subject, or hides with the whole strip when there is none.
 */
namespace Game.Arena.Older;

/// <summary>The week's subject: the aquarium in favour and the ability that counts.</summary>
public sealed class ArenaReportView : Component
{
    static readonly TextId Caption = new(4766);

    public required Label TxtAquarume;
    public required Label TxtAbility;

    public static ArenaReportView Build()
    {
        var (aquarium, ability) = (Ui.Label("", TextStyle.Strong).Named("Aquarium"), Ui.Label("", TextStyle.Strong).Named("Ability"));
        return Ui.Row(Ui.Icon("ui/calendar", 30), Ui.Label(Caption, TextStyle.Caption), aquarium, Ui.Icon("ui/star", 26), ability).Gap(8)
            .On(Theme.Well).Pad(14, 0).Height(44).Named("Subject").Add(new ArenaReportView { TxtAquarume = aquarium, TxtAbility = ability });
    }
}
