/*
 * Shows one contest as a row, with alpha's value and crown on the left and beta's on the right.
 * Build makes the row, DoUpdate writes both values and picks the crowns, and DoShow and DoHide
 * switch the row. BattleTeamInfoPropertyController works out the result that DoUpdate takes.
 */
using Game.Arena.Stage;

namespace Game.Arena.Replay;

/// <summary>A row of the result panel: one contest, both values, and a crown for the side that took it.</summary>
public sealed class BattleTeamInfoProperty : Component
{
    /// <summary>
    /// Seen from alpha's side: Lose means that beta took the contest.
    /// </summary>
    public enum EResult
    {
        Win = 0,
        Lose = 1,
        Draw = 2,
    }

    public int programmeId;
    public required Label alphaValue;
    public required Label betaValue;
    public required Node alphaIcon;
    public required Node betaIcon;

    public int ProgrammeId => programmeId;

    public static BattleTeamInfoProperty Build(int programme)
    {
        var (alpha, beta) = (Ui.Label("", TextStyle.Strong).Named("Alpha"), Ui.Label("", TextStyle.Strong).Named("Beta"));
        var (alphaIcon, betaIcon) = (Crown(), Crown());
        var contest = Ui.Row(Ui.Icon(Programmes.IconOf(programme), 26), Ui.Label(Programmes.NameOf(programme), TextStyle.Caption)).Gap(6)
            .Width(200);
        // Each crown sits in a stack of fixed size, so a hidden crown still keeps its 34 units and
        // the columns line up.
        var row = Ui.Row(Ui.Stack(alphaIcon).Size(34), alpha.Aligned(Anchor.Right).Grow(), contest, beta.Aligned(Anchor.Left).Grow(),
                Ui.Stack(betaIcon).Size(34))
            .Gap(8).On(Theme.Well).Pad(12, 0).Height(36).Named($"Row{programme}");
        return row.Add(new BattleTeamInfoProperty
        {
            programmeId = programme,
            alphaValue = alpha,
            betaValue = beta,
            alphaIcon = alphaIcon,
            betaIcon = betaIcon,
        });
    }

    public void DoUpdate(int alpha, int beta, EResult result)
    {
        alphaValue.Text = $"{alpha:N0}";
        betaValue.Text = $"{beta:N0}";
        // Each test rules out one result, so a draw shows both crowns.
        alphaIcon.Active = result != EResult.Lose;
        betaIcon.Active = result != EResult.Win;
    }

    public void DoShow() => Node.Active = true;

    public void DoHide() => Node.Active = false;

    static Node Crown() => Ui.Icon("ui/trophy", 30).Node;
}
