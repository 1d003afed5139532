/*
 * Puts the login scene together as a node tree and wires its components to one another. The
 * widgets are made first, then the canvas takes them in along with the controllers that act on
 * them. Each With call hands its component back through an out variable, and LoginMain at the root
 * receives these, so it can reach the view, the login handler and the authentication. The
 * authentication node stands beside the canvas under the root, not inside it.
 */
using Game.Startup.LoginService;
using Game.Startup.Recovery;
using Game.Startup.SignIn;
using Game.Startup.Title;
using Game.UI.Busy;

namespace Game.Startup.Login;

/// <summary>Builds the login scene: the sign-in button over the title picture.</summary>
static class LoginScreen
{
    static readonly TextId PlayWithPortal = new(2600);
    static readonly TextId WelcomeBack = new(2601);

    [Scene(EScene.LoginScene)]
    static Node Build()
    {
        var caption = Ui.Row(Ui.Icon("startup/portal", 50), Ui.Label(PlayWithPortal, TextStyle.Title)).Gap(14).Centered();
        var portal = Ui.Button(caption, Tone.Gold).Named("Portal").Height(84).MinSize(400);
        var buttons = Ui.Column(portal).Named("Buttons").At(Anchor.Bottom, y: 56);
        var recover = Ui.Button(Ui.Row(Ui.Icon("ui/key", 34), Ui.Label(RecoveryScreen.RecoverTown, TextStyle.Outlined)))
            .Named("Recover").At(Anchor.BottomLeft, Theme.WideGap, Theme.WideGap);
        var message = Ui.Shape(Theme.Pill, Ui.Label(WelcomeBack, TextStyle.Outlined))
            .Named("WelcomeBack").Pad(32, 0).Height(52).At(Anchor.Bottom, y: 72);
        var version = TitleWidgets.Version();
        var loading = LoadingComponent.Build();
        var authentication = AuthenticationHandler.Build(SocialLoginBaseHandler.EType.StartLogin);

        // The order matters: LoginHandler requires a MaintenanceHandler, so the handler has to be
        // attached and handed out as notices before the last call can use it.
        var screen = Ui.Canvas(Depth.Screen, buttons, recover, message, version, loading)
            .With(new SignInButtonController { btnVelmora = portal, btnRetrieveCode = recover }, out var signInButtons)
            .With(new LoginView { messagePanel = message }, out var view)
            .With(new MaintenanceHandler(), out var notices)
            .With(new LoginHandler { maintenanceHandler = notices }, out var loginHandler);

        return new Node("Login", screen, authentication).With(new LoginMain
        {
            loginView = view,
            loginHandler = loginHandler,
            authenticationHandler = authentication,
            signInButtonController = signInButtons,
            appVersion = version,
            loadingComponent = loading,
        });
    }
}
