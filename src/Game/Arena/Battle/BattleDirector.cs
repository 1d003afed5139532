using Engine.Behaviours;
using Game.Arena.Battle.Models;
using Game.Arena.Battle.Views;
using Game.Arena.Older;
using Game.Data.Arena;

namespace Game.Arena.Battle;

/// <summary>
/// The hub of the older arena's playback: it reads the battle that the lobby hands over, prepares the teams and the
/// result screen, and wakes the tree that plays the rounds. The tree's tasks reach the views through it.
/// </summary>
public sealed class BattleDirector : Component
{
    public required BattleMainView mainView;
    public required BattleStageView stageView;
    public required BattleWorldSpaceView worldSpaceView;
    public required BattleMain battleMain;
    public required ArenaBattleResultController resultController;
    public required BattleBlackBoard blackBoard;
    public required BehaviourTree behaviourTree;

    public BattleMainView BattleMainView => mainView;
    public BattleStageView BattleStageView => stageView;
    public BattleWorldSpaceView BattleWorldSpaceView => worldSpaceView;
    public BattleMain BattleMain => battleMain;
    public ArenaBattleResultController ResultController => resultController;
    public BattleBlackBoard BlackBoard => blackBoard;
    public BattleModel BattleModel { get; private set; } = null!;
    public BehaviourTree BehaviourTree => behaviourTree;

    /// <summary>The week's subject, or none for a week that has no row.</summary>
    public ArenaSubjectDef? Subject => FileManager.Instance.Get<ArenaSubjectObject>().Find(BattleModel.SubjectId);

    protected override void OnCreate()
    {
        BattleModel = new BattleModel();
        battleMain.onEnter = OnEnter;
        behaviourTree.Enabled = false;
    }

    protected override void OnStart() => mainView.onSkip = () => blackBoard.currentRound = BattleBlackBoard.SkipRoundId;

    public void OnEnter(ProtoCmd cmd)
    {
        BattleModel.Parse(cmd);
        var subject = Subject;
        resultController.UpdateInfo(BattleModel.MyLeaderboardObject, BattleModel.EnemyLeaderboardObject, BattleModel.Result, subject);
        CreateTeamMemberData();
        behaviourTree.Enabled = true;
        resultController.Hide();
    }

    /// <summary>After a skip, both bars run up to their totals at once.</summary>
    public void SettleScores()
    {
        var rounds = BattleModel.RoundProvider;
        var max = rounds.GetMaxDps();
        stageView.PlayAlphaTeamScore(rounds.AlphaTeamTotalDps - blackBoard.AlphaDps, max);
        stageView.PlayBetaTeamScore(rounds.BetaTeamTotalDps - blackBoard.BetaDps, max);
        (blackBoard.AlphaDps, blackBoard.BetaDps) = (rounds.AlphaTeamTotalDps, rounds.BetaTeamTotalDps);
    }

    void CreateTeamMemberData()
    {
        var (mine, theirs) = (BattleModel.MyLeaderboardObject, BattleModel.EnemyLeaderboardObject);
        foreach (var (index, (_, goodsId, level)) in mine.Fish.Index())
            mainView.AlphaTeamInfo.UpdateFish(index, goodsId, level);
        foreach (var (index, (_, goodsId, level)) in theirs.Fish.Index())
            mainView.BateTeamInfo.UpdateFish(index, goodsId, level);
        mainView.AlphaTeamInfo.SetNickname(mine.Nickname);
        mainView.BateTeamInfo.SetNickname(theirs.Nickname);
    }
}
