using Engine.Behaviours;

namespace Game.Town.Avatars.Behaviour;

/// <summary>A task of an avatar's tree.</summary>
public abstract class NpcTask : BehaviourTask
{
    protected NpcAvatarBlackboard Blackboard => field ??= Node.Get<NpcAvatarBlackboard>();
}
