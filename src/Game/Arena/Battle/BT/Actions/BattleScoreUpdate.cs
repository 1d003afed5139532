using Game.Framework.Sound;

namespace Game.Arena.Battle.BT.Actions;

/// <summary>Adds a side's damage of the round to its total and runs its bar up to it.</summary>
public sealed class BattleScoreUpdate : BattleTask
{
    const string Scored = "SE_ArenaCard";

    public int program;

    protected override void OnStart()
    {
        var round = BlackBoard.currentRound;
        var (board, stage, max) = (BlackBoard, Director.BattleStageView, Rounds.GetMaxDps());
        switch ((BattleBlackBoard.EProgram)program)
        {
            // A round that the side does not have, as after a skip, scores nothing.
            case BattleBlackBoard.EProgram.Alpha when Rounds.AlphaTeam.ContainsKey(round):
                var alpha = Rounds.GetAlphaDpsByTurnId(round);
                board.AlphaDps += alpha;
                stage.PlayAlphaTeamScore(alpha, max);
                SoundProvider.Existing?.PlaySound(Scored);
                break;
            case BattleBlackBoard.EProgram.Beta when Rounds.BetaTeam.ContainsKey(round):
                var beta = Rounds.GetBetaDpsByTurnId(round);
                board.BetaDps += beta;
                stage.PlayBetaTeamScore(beta, max);
                SoundProvider.Existing?.PlaySound(Scored);
                break;
        }
    }
}
