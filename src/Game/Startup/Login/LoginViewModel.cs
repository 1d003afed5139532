using Engine.Binding;
using Game.Framework.Saves;

namespace Game.Startup.Login;

/// <summary>Decides whether the login screen says that it is signing a saved account in.</summary>
public sealed class LoginViewModel : ViewModel
{
    /// <summary>Despite its name, true hides the panel.</summary>
    public Bindable<bool> ShowMessagePanel { get; } = new(Notify.OnEveryWrite);

    public void DoLogin()
    {
        if (SaveManager.Instance.GetSaveData<SVPlayerInfo>().HasAccount())
            ShowOauthView();
    }

    public void ShowOauthView() => ShowMessagePanel.Value = false;

    public void HideOauthView() => ShowMessagePanel.Value = true;

    protected override void OnInitialize() => HideOauthView();
}
