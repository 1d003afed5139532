using Engine.Behaviours;

namespace Game.Town.Avatars.Behaviour;

/// <summary>Plays a state in the avatar's direction. A clip that is played once holds the tree until it ends.</summary>
public sealed class NpcAnimation(string state, bool loop) : NpcTask
{
    TickStatus status;

    protected override void OnAwake() => Blackboard.Animation.OnAnimationOnceDone += _ => status = TickStatus.Success;

    protected override void OnStart()
    {
        Blackboard.currentStateName = state;
        Blackboard.Animation.SetAnimation(Townsfolk.ClipName(state, Blackboard.currentDirection), loop);
        status = loop ? TickStatus.Success : TickStatus.Running;
    }

    protected override TickStatus OnUpdate() => status;
}
