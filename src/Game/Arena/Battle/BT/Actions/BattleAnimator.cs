using Engine.Behaviours;
using Game.Arena.Battle.Views;

namespace Game.Arena.Battle.BT.Actions;

/// <summary>Plays a move of the stage, and waits for it to run through if asked to.</summary>
public sealed class BattleAnimator : BattleTask
{
    public BattleStageView.EState state;
    public bool waitingCompleted;

    TickStatus status;

    protected override void OnStart()
    {
        status = waitingCompleted ? TickStatus.Running : TickStatus.Success;
        Director.BattleStageView.SetTrigger(state.ToString(), waitingCompleted ? () => status = TickStatus.Success : null);
    }

    protected override TickStatus OnUpdate() => status;
}
