using Engine.Behaviours;
namespace Game.Fish.Aquarium.Actors.Tasks;

/// <summary>Swims the fish toward its target for as long as it runs. A fish outside jumps there after its grid changed.</summary>
public sealed class DoMove : FishTask
{
    protected override void OnAwake() => Blackboard.onUpdatePosition = fleeing =>
    {
        if (!fleeing)
            Blackboard.Speed = 1;
    };

    protected override TickStatus OnUpdate()
    {
        if (!Blackboard.CanMove || !Blackboard.Movable)
            return TickStatus.Running;
        if (Blackboard.SortOrder == FishConstants.ESortMode.Outside && Blackboard.Refresh)
        {
            Fish.Position = Blackboard.TargetPosition;
            Blackboard.Refresh = false;
            return TickStatus.Running;
        }

        Fish.Position = MoveTowards(Fish.Position, Blackboard.TargetPosition, Blackboard.Speed * SwimPixels * Time.Delta);
        return TickStatus.Running;
    }
}
