using Game.UI.Badges.Models;
using Game.User.WorldTravel;

namespace Game.UI.Badges.Nodes;

/// <summary>Lights while the running world tour has something for today.</summary>
public sealed class RedPointWorldTravelDailyNode() : RedPointGameNode(ERedPointWorldTravel.Daily)
{
    protected override void DoStart() => LightsWhen(eNode, _ => Player.GetService<PlayerWorldTravelService>().HasRedPoint());
}
