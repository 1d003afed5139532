using Game.UI.Badges.Models;
using Game.User.Newbie;

namespace Game.UI.Badges.Nodes;

/// <summary>Lights a day of the newcomers' event that has been reached and has a task to claim.</summary>
public sealed class RedPointNewbieTaskDailyNode(int day) : RedPointGameNode(ERedPointLobby.Newbie7Days)
{
    protected override void DoStart()
    {
        var programme = Player.GetController<PlayerNewbieEventRecordController>();
        LightsWhen(eNode, _ => Player.GetController<PlayerNewbieEventTaskController>().IsHint(programme, day));
        Refresh();
    }
}
