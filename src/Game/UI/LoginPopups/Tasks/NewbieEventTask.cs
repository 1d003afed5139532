using Game.UI.SceneParts;
using Game.User.Newbie;

namespace Game.UI.LoginPopups.Tasks;

/// <summary>The newcomers' tasks, while their programme runs. The event menu's box hides them too.</summary>
sealed class NewbieEventTask(int priority) : LoginTask(priority, EScene.NewbieTaskScene)
{
    public override bool Active() =>
        IsShow(DailyEventCheckBox.EType.EventDate) && Player.Instance.GetController<PlayerNewbieEventRecordController>().Active();
}
