/*
 * Makes the announcement scene due only if a save exists and its announcement date passes IsShow.
 */
namespace Game.UI.LoginPopups.Tasks;

/// <summary>The announcement board.</summary>
sealed class AnnouncementTask(int priority) : LoginTask(priority, EScene.AnnouncementScene)
{
    public override bool Active() => DailyRecord is { } record && record.IsShow(record.AnnouncementDate);
}
