/*
 * Compares both sides' values to choose the row's result from alpha's side: 120 against 90 is Win,
 * 90 against 90 is Draw. The constructor hides the row, so it takes a DoShow to appear.
 */
namespace Game.Arena.Replay;

/// <summary>Fills one row of a result panel.</summary>
public sealed class BattleTeamInfoPropertyController
{
    readonly BattleTeamInfoProperty view;

    public BattleTeamInfoPropertyController(BattleTeamInfoProperty view)
    {
        this.view = view;
        DoHide();
    }

    public void DoUpdate(int alpha, int beta) => view.DoUpdate(alpha, beta,
        alpha > beta ? BattleTeamInfoProperty.EResult.Win : alpha < beta ? BattleTeamInfoProperty.EResult.Lose : BattleTeamInfoProperty.EResult.Draw);

    public void DoShow() => view.DoShow();

    public void DoHide() => view.DoHide();
}
