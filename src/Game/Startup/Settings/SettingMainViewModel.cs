/*
 * Holds the switches as bindable properties beside the saved SVGameSetting. OnInitialize copies
 * the saved values into the properties; after that each setter goes through Store, which updates
 * field, property and save together, and then applies the change where there is something to
 * apply.
 */
using Engine.Binding;
using Game.Framework.Configuration;
using Game.Framework.EventBus;
using Game.Framework.Saves;
using Game.Framework.Sound;
using Game.Net.Session;

namespace Game.Startup.Settings;

/// <summary>The five switches. Each change is saved and takes effect at once.</summary>
public sealed class SettingMainViewModel : ViewModel
{
    public Action? onOpenRedeemCode;

    /// <summary>
    /// Set in OnInitialize; the setters must not be called before that.
    /// </summary>
    SVGameSetting setting = null!;

    // Told on every write, so that a switch shows a saved "off" too.
    public Bindable<bool> BgmTrigger { get; } = new(Notify.OnEveryWrite);
    public Bindable<bool> SoundFxTrigger { get; } = new(Notify.OnEveryWrite);
    public Bindable<bool> Notification { get; } = new(Notify.OnEveryWrite);
    public Bindable<bool> FpsBest { get; } = new(Notify.OnEveryWrite);
    public Bindable<bool> Anima { get; } = new(Notify.OnEveryWrite);
    public Bindable<string> Version { get; } = new("");

    public void SetBgm(bool on)
    {
        Store(BgmTrigger, out setting.BGM, on);
        // A switch knows only full volume and silence: on gives 1, off gives 0.
        SoundProvider.Instance.SetMusicVolume(on ? 1 : 0);
    }

    public void SetSoundFx(bool on)
    {
        Store(SoundFxTrigger, out setting.SoundFx, on);
        SoundProvider.Instance.SetSoundVolume(on ? 1 : 0);
    }

    public void SetNotification(bool on) => Store(Notification, out setting.Notification, on);

    public void SetFpsBest(bool on)
    {
        Store(FpsBest, out setting.FpsBest, on);
        GameCore.Instance.UpdateFps(on);
    }

    public void SetAnima(bool on)
    {
        Store(Anima, out setting.Anima, on);
        // The longer name is needed because plain Notification means the property of this class.
        Framework.EventBus.Notification.Post(new NotificationEvent(NotificationEvent.EventType.UpdateSetting, this));
    }

    protected override void OnInitialize()
    {
        setting = SaveManager.Instance.GetSaveData<SVGameSetting>();
        // Written straight to the properties and not through Store, so loading neither saves again
        // nor touches volume or frame rate.
        BgmTrigger.Value = setting.BGM;
        SoundFxTrigger.Value = setting.SoundFx;
        Notification.Value = setting.Notification;
        FpsBest.Value = setting.FpsBest;
        Anima.Value = setting.Anima;
        Version.Value = BuildSettings.AppVersion;
    }

    /// <summary>
    /// The out parameter is the field of setting itself, so the flush below already sees the new
    /// value. SetBgm(false) puts false into setting.BGM, then into BgmTrigger, which tells its
    /// listeners, and then saves.
    /// </summary>
    void Store(Bindable<bool> property, out bool saved, bool on)
    {
        property.Value = saved = on;
        SaveManager.Instance.Flush(setting);
    }
}
