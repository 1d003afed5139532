using Engine.Binding;

namespace Game.Startup.Login;

/// <summary>Moves the login screen's message panel in and out of sight.</summary>
public sealed class LoginView : View<LoginViewModel>
{
    static readonly Vector3 Parked = new(10000, 10000, 0);

    public required Node messagePanel;

    protected override void OnInitialize() =>
        Bind(model => model.ShowMessagePanel, hidden => messagePanel.LocalPosition = hidden ? Parked : Vector3.Zero);
}
