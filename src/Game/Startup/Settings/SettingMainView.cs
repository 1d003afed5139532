/*
 * Ties five switches to the properties of SettingMainViewModel and sends the account buttons to
 * their dialogs and scenes. A flick of a switch goes to the model, which saves it and writes its
 * property, and the binding brings that value back to the switch. The language and graphics
 * buttons are wired by SettingMain; here the former is only shown or hidden.
 */
using Engine.Binding;
using Game.Framework.Configuration;
using Game.Framework.Saves;
using Game.Net.Session;
using Game.Startup.Deletion;
using Game.Startup.Graphics;
using Game.Startup.Recovery;
using Game.UI.Buttons;
using Game.UI.Dialogs;
using Game.UI.SceneParts;

namespace Game.Startup.Settings;

/// <summary>The main page of the settings: the switches and the ways to the account's screens.</summary>
public sealed class SettingMainView : View<SettingMainViewModel>
{
    public required UISliderToggle bgm;
    public required UISliderToggle soundFx;
    public required UISliderToggle notification;
    public required UISliderToggle fpsBest;
    public required UISliderToggle anima;
    public required Button btnLanguage;
    public required Button btnRedeemCode;
    public required Button btnDeleteAccount;
    public required Button btnRecoveryCode;
    public required Button btnLogout;
    public required Label txtVersion;
    public required GameResolutionView resolutionView;
    public required SceneSettingController sceneSetting;
    /// <summary>
    /// SettingScreen replaces this English text with a translated one.
    /// </summary>
    public string logoutQuestion = "Are you sure you want to log out?";
    /// <summary>
    /// When false, LogOut resets the account without flushing it; SettingScreen sets it to true.
    /// </summary>
    public bool saveOnLogout;

    static SVPlayerInfo Account => SaveManager.Instance.GetSaveData<SVPlayerInfo>();

    protected override void OnInitialize()
    {
        // The lambdas read Model when a switch is flicked, not when it is wired.
        Wire(bgm, model => model.BgmTrigger, on => Model.SetBgm(on));
        Wire(soundFx, model => model.SoundFxTrigger, on => Model.SetSoundFx(on));
        Wire(notification, model => model.Notification, on => Model.SetNotification(on));
        Wire(fpsBest, model => model.FpsBest, on => Model.SetFpsBest(on));
        Wire(anima, model => model.Anima, on => Model.SetAnima(on));
        Bind(model => model.Version, version => txtVersion.Text = version);

        // Other screens run at full speed whatever the switch says; this one must show what it does.
        sceneSetting.bestFps = SaveManager.Instance.GetSaveData<SVGameSetting>().FpsBest;
        // Follows later flicks, where the line above only takes the saved value at the start.
        Bind(model => model.FpsBest, on => sceneSetting.bestFps = on);

        // SettingMain may set this callback after the view is initialised, as it is read at the
        // click.
        btnRedeemCode.Clicked += () => Model.onOpenRedeemCode?.Invoke();
        btnRecoveryCode.Clicked += () => RecoveryCodeMain.Open(RecoveryCodeMain.EMenu.Generate);
        // An account without a name or password is passed on as empty strings, not null.
        btnDeleteAccount.Clicked += () =>
            DeletionAccountBridge.Open(EDeletionAccount.Announcement, Account.Username ?? "", Account.Password ?? "");
        btnLogout.Clicked += () => DialogManager.Dialogs.ShowType3(logoutQuestion, null, LogOut, null);
        btnLanguage.Node.Active = GameConfig.Instance.canChangeLanguage;
        // The resolution controls start hidden; the controller is made here just to do that.
        new GameResolutionController(resolutionView).DoHide();
    }

    /// <summary>
    /// Sets up both directions for one switch: the model's property moves the toggle, and the
    /// toggle's change is handed to the model.
    /// </summary>
    void Wire(UISliderToggle toggle, Func<SettingMainViewModel, Bindable<bool>> property, Action<bool> change)
    {
        Bind(property, toggle.SetOn);
        toggle.OnValueChange = change;
    }

    void LogOut()
    {
        // The reset must come before the flush, and the flush before the restart, or the old
        // account could be loaded again. Account is fetched anew each time, so this relies on
        // GetSaveData returning the same object.
        Account.Reset();
        if (saveOnLogout)
            SaveManager.Instance.Flush(Account);
        GameCore.Instance.RestartApp();
    }
}
