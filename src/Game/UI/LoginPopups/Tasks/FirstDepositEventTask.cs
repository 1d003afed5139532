using Game.User.Events;

namespace Game.UI.LoginPopups.Tasks;

/// <summary>The gift for a first purchase, until it has been earned.</summary>
sealed class FirstDepositEventTask(int priority) : LoginTask(priority, EScene.FirstDepositEventScene)
{
    const GameEventId FirstDeposit = GameEventId.Id13;

    public override bool Active() =>
        DailyRecord is { } record && record.IsShow(record.FirstDepositDate)
        && Player.Instance.GetController<PlayerEventLogController>().IsActive(FirstDeposit);
}
