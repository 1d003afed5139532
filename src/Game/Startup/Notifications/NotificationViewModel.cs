using Engine.Binding;
using Game.Framework.Saves;

namespace Game.Startup.Notifications;

/// <summary>Cancels what is scheduled when its switch is turned on. It saves nothing.</summary>
public sealed class NotificationViewModel : ViewModel
{
    public Bindable<bool> Mute { get; } = new(Notify.OnEveryWrite);

    public void SetMute(bool on)
    {
        if (on)
            GameNotificationBridge.Instance.RemoveAllScheduledNotifications();
        Mute.Value = on;
    }

    protected override void OnInitialize() => Mute.Value = SaveManager.Instance.GetSaveData<SVGameSetting>().Notification;
}
