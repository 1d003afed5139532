using Game.UI.Badges.Models;
using Game.User.BattlePass;

namespace Game.UI.Badges.Nodes;

/// <summary>Lights while a task of the battle pass can be claimed.</summary>
public sealed class BattlePassTaskNode() : RedPointGameNode(ERedPointBattlePassTask.EventTask)
{
    protected override void DoStart()
    {
        LightsWhen(eNode, _ => Player.GetController<PlayerBattlePassEventTaskController>().HasCompleted());
        Refresh();
    }
}
