/*
 * Opens the gallery through a notification that carries the task and two menu tags, instead of the
 * base's direct scene load.
 */
using Game.Framework.EventBus;

namespace Game.UI.LoginPopups.Tasks;

/// <summary>The picture gallery.</summary>
sealed class CCGalleryTask(int priority, int menuTag, int subTag) : LoginTask(priority, EScene.CGGalleryScene)
{
    public override bool Active() => DailyRecord is { } record && record.IsShow(record.GCGalleryDate);

    public override void Execute() => Notification.OpenGcGallery(this, menuTag, showTaday: true, subTag);
}
