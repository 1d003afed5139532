using Game.User.Newbie;

namespace Game.UI.LoginPopups.Tasks;

/// <summary>The newcomers' tasks, while their programme runs. The event menu's box hides them too.</summary>
sealed class NewbieEventTask(int priority) : LoginTask(priority, EScene.NewbieTaskScene)
{
    public override bool Active() =>
        DailyRecord is { } record && record.IsShow(record.EventDate)
        && Player.Instance.GetController<PlayerNewbieEventRecordController>().Active();
}
