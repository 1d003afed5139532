using Game.User.Tasks;

namespace Game.Tasks.Newbie.Controller;

/// <summary>Shows one of a task slot's three looks: claimable, in progress, or claimed.</summary>
public sealed class NewbieTaskSlotStateController(Node claim, Node unClaim, Node done)
{
    public void Apply(int status)
    {
        claim.Active = status == TaskStates.Completed;
        done.Active = status == TaskStates.Done;
        unClaim.Active = status != TaskStates.Completed;
    }
}
