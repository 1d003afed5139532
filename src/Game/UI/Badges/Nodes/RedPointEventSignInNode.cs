using Game.Data.Queries.Events;
using Game.UI.Badges.Models;
using Game.User.Events;

namespace Game.UI.Badges.Nodes;

/// <summary>Lights while one of its sign-in gifts can be taken today. It stands for the last of its values.</summary>
public sealed class RedPointEventSignInNode(params ERedPointService[] services) : RedPointGameNode(services[^1])
{
    public required IReadOnlyList<int> eventId { get; init; }

    protected override void DoStart()
    {
        LightsWhen(eNode, _ => eventId.Any(CanSignIn));
        Refresh();
    }

    static bool CanSignIn(int id)
    {
        var gifts = Player.GetController<PlayerEventGiftController>();
        return gifts.Active(id)
            && gifts.Find(id)?.Days < FileManager.Instance.GetDataController<EventGiftController>().Get(id).Days;
    }
}
