using Engine.Behaviours;

namespace Game.Arena.Battle.BT.Actions;

/// <summary>In a member of the audience's own tree: plays one of its moves once, or a number of times.</summary>
public sealed class DoAnimation : BehaviourTask
{
    public string stateName = "Idle";

    /// <summary>Loops to play; below 1, for as long as the tree stays here.</summary>
    public int count;

    public bool loop;

    BattleAudience member = null!;
    TickStatus status;
    int loops;

    protected override void OnAwake() => member = Node.Get<BattleAudience>();

    protected override void OnStart()
    {
        status = TickStatus.Running;
        member.Mc.OnAnimationDone += OnLooped;
        member.Mc.OnAnimationOnceDone += OnPlayed;
        member.Mc.SetAnimation(stateName, loop);
    }

    protected override TickStatus OnUpdate() => status;

    protected override void OnEnd()
    {
        loops = 0;
        member.Mc.OnAnimationDone -= OnLooped;
        member.Mc.OnAnimationOnceDone -= OnPlayed;
    }

    void OnLooped(string _)
    {
        if (loop && ++loops >= count && count >= 1)
            status = TickStatus.Success;
    }

    void OnPlayed(string _)
    {
        if (!loop)
            status = TickStatus.Success;
    }
}
