/*
 * Makes the bonus scene due while the record's DecoBonus value passes IsShow; without a save it is
 * never due.
 */
namespace Game.UI.LoginPopups.Tasks;

/// <summary>The bonuses of decoration sets.</summary>
sealed class DecoBonusTask(int priority) : LoginTask(priority, EScene.DecoBonusScene)
{
    public override bool Active() => DailyRecord is { } record && record.IsShow(record.DecoBonus);
}
