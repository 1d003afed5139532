using Engine.Behaviours;

namespace Game.Arena.Battle.BT.Actions;

/// <summary>A side's fish of the round leap out of the water onto their places, with a splash.</summary>
public sealed class BattleFishEnter : BattleTask
{
    public const string EnterTween = "Enter";

    public int teamId;
    public bool multi;

    readonly List<TweenPlayer> listened = [];
    TickStatus status;

    protected override void OnStart()
    {
        BlackBoard.currentProgram = (BattleBlackBoard.EProgram)teamId;
        status = TickStatus.Running;
        var round = BlackBoard.currentRound;
        Log.Info($"Current round {round}");

        // A side without this round, as after a skip, has nobody to bring on.
        if (TeamOf(BlackBoard.currentProgram) is not { } team || !team.ContainsKey(round))
        {
            status = TickStatus.Success;
            return;
        }

        var alpha = BlackBoard.currentProgram == BattleBlackBoard.EProgram.Alpha;
        var view = Director.BattleMainView;
        foreach (var (index, _) in team.Get(round).Index())
        {
            var place = alpha ? view.GetAlphaDummy(index) : view.GetBetaDummy(index);
            var entrance = TweenPlayer.Find(place, EnterTween)!;
            entrance.Completed += OnEntered;
            listened.Add(entrance);
            entrance.Restart();
            Director.BattleWorldSpaceView.PlayWave(left: alpha, jump: true, multi);
        }
    }

    protected override TickStatus OnUpdate() => status;

    protected override void OnEnd()
    {
        foreach (var entrance in listened)
            entrance.Completed -= OnEntered;
        listened.Clear();
    }

    void OnEntered() => status = TickStatus.Success;
}
