using Engine.Figures;
using Game.Framework.Repositories;

namespace Game.Arena.Battle.BT.Actions;

/// <summary>Puts the fish of the round on their places, works out who has a bonus round, and shows the week's subject.</summary>
public sealed class BattleBuilder : BattleTask
{
    const float FigureScale = .8f;

    public string stateName = "Swim";

    protected override void OnStart()
    {
        var round = BlackBoard.currentRound;
        var view = Director.BattleMainView;
        if (Rounds.AlphaTeam.ContainsKey(round))
        {
            foreach (var (index, fish) in Rounds.AlphaTeam.Get(round).Index())
                Place(fish.GoodsId, view.GetAlphaDummy(index), facesRight: true);
        }

        if (Rounds.BetaTeam.ContainsKey(round))
        {
            foreach (var (index, fish) in Rounds.BetaTeam.Get(round).Index())
                Place(fish.GoodsId, view.GetBetaDummy(index), facesRight: false);
        }

        var board = BlackBoard;
        (board.HasAlphaTeam, board.HasBetaTeam) = (Rounds.HasAlphaLast, Rounds.HasBetaLast);
        (board.HasLastTurn, board.IsGameOver) = (board.HasAlphaTeam || board.HasBetaTeam, !board.HasAlphaTeam && !board.HasBetaTeam);
        Log.Info("UpdateRoundInfo");

        // A week without a subject shows no theme and no bonus round.
        var subject = Director.Subject;
        Director.BattleStageView.subject.Text = subject?.Subject ?? "";
        if (subject is not null)
            Director.BattleWorldSpaceView.ChangeMainSubject(subject.GoodsId);
    }

    void Place(int goodsId, Node dummy, bool facesRight)
    {
        // A rival's place whose fish has gone stays empty.
        if (goodsId <= 0)
            return;
        var figure = IconRepository.Instance.CloneSkeletonUI(goodsId, instance: true);
        figure.SetParent(dummy);
        (figure.LocalPosition, figure.Scale, figure.Rotation) = (Vector3.Zero, new Vector2(FigureScale), 0);
        if (figure.Find<Figure>() is { } body)
        {
            // The fish are drawn looking left; each side looks at the other.
            body.FlipX = facesRight;
            body.Play(stateName, loop: true);
        }
    }
}
