using Game.Framework.EventBus;
using Game.UI.SceneParts;

namespace Game.UI.LoginPopups.Tasks;

/// <summary>The picture gallery.</summary>
sealed class CCGalleryTask(int priority, int menuTag, int subTag) : LoginTask(priority, EScene.CGGalleryScene)
{
    public override bool Active() => IsShow(DailyEventCheckBox.EType.GCGalleryDate);

    public override void Execute() => Notification.OpenGcGallery(this, menuTag, showTaday: true, subTag);
}
