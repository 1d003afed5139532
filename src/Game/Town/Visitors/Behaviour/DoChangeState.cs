using Engine.Behaviours;

namespace Game.Town.Visitors.Behaviour;

/// <summary>Plays a state and waits for its end, or for a number of loops. An endless loop does not hold the tree.</summary>
public sealed class DoChangeState(string statusName, bool loop, int loopCount = DoChangeState.Endless) : DoVisitorBase
{
    const int Endless = -1;

    bool ended;
    int loops;

    protected override void OnAwake()
    {
        Blackboard.VisitorMc.onOnceDown += () => ended = true;
        Blackboard.VisitorMc.onLoopDown += () => loops++;
    }

    protected override void OnStart()
    {
        (ended, loops) = (false, 0);
        Blackboard.CurrentStatusName = statusName;
        Blackboard.VisitorMc.SetAnimation(Blackboard.GetCurrentStateName(), loop);
    }

    protected override TickStatus OnUpdate() => ended || (loop && loops >= loopCount) ? TickStatus.Success : TickStatus.Running;
}
