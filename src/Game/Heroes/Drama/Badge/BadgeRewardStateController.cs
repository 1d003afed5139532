/*
 * Keeps the state of a page and derives its whole look from it in Changed, so that exactly one of
 * the three notes shows and the button works only in Completed. The nodes keep their built look
 * until the first call.
 */
namespace Game.Heroes.Drama.Badge;

/// <summary>A page's look: still collecting, ready to claim, or claimed.</summary>
public sealed class BadgeRewardStateController(Node running, Node completed, Node done, Node tip, Button btnExchange)
{
    public const int Running = 0;
    public const int Completed = 1;
    public const int Done = 2;

    public int State { get; private set; }

    public void Changed(int state)
    {
        State = state;
        running.Active = state == Running;
        completed.Active = state == Completed;
        tip.Active = state == Completed;
        done.Active = state == Done;
        btnExchange.Interactable = state == Completed;
    }
}
