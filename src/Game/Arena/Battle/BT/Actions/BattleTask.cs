using Engine.Behaviours;
using Game.Arena.Battle.Models;

namespace Game.Arena.Battle.BT.Actions;

/// <summary>A step of the playback's tree. It finds the playback's hub on the tree's node, and through it the rest.</summary>
public abstract class BattleTask : BehaviourTask
{
    protected BattleDirector Director { get; private set; } = null!;

    protected BattleBlackBoard BlackBoard => Director.BlackBoard;

    protected BattleRoundProvider Rounds => Director.BattleModel.RoundProvider;

    protected override void OnAwake() => Director = Node.Get<BattleDirector>();

    /// <summary>A side's team, if the number names one.</summary>
    protected BattleTeamInfoModel? TeamOf(BattleBlackBoard.EProgram side) => side switch
    {
        BattleBlackBoard.EProgram.Alpha => Rounds.AlphaTeam,
        BattleBlackBoard.EProgram.Beta => Rounds.BetaTeam,
        _ => null,
    };
}
