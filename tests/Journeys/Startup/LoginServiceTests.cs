/*
 * Two kinds of game are used here: some tests point the client at a local fake site and choose its
 * replies byte by byte, others use the real test server. Replies are built by the small helpers
 * near the end, and a path without a file stands for a service that does not answer. After a
 * failure the tests check three things: the dialog shown, what was saved to the account, and
 * whether the sign-in button works again. Binding and signing out inside the game run on a panel
 * assembled here.
 */
using Common.Wire;
using Engine.Services;
using Game.Data;
using Game.Data.Dialogs;
using Game.Framework.Configuration;
using Game.Framework.EventBus;
using Game.Framework.Saves;
using Game.Framework.Utilities;
using Game.Startup;
using Game.Startup.Login;
using Game.Startup.LoginService;
using Game.Startup.SignIn;
using Game.UI.Kit;
using Game.User;
using static Game.Startup.SignIn.AuthenticationHandler;

namespace Journeys.Startup;

/// <summary>What the client makes of the login service's rarer answers, most of which our own server never gives.</summary>
public sealed class LoginServiceTests : IDisposable
{
    /// <summary>
    /// The test framework creates the class anew for each test, so every test has its own site with
    /// no files or requests from another.
    /// </summary>
    readonly FakeSite site = new();

    /// <summary>
    /// Looked up on each use, so it follows whichever save is current, also after a relaunch or a
    /// change of device.
    /// </summary>
    static SVPlayerInfo Account => SaveManager.Instance.GetSaveData<SVPlayerInfo>();

    /// <summary>
    /// Within "A" and "a" the code decides: -3 gives dialog 104, the other codes give 4, and 3 is
    /// logged as incomplete because the reply carries nothing else. Another extension or action, or
    /// an unreadable or missing reply, gives dialog 3.
    /// </summary>
    [Theory]
    [InlineData("A", "a", 0, 4, null)]
    [InlineData("A", "a", 1, 4, "code:Running")]
    [InlineData("A", "a", 5, 4, "code:DeleteAccount")]
    [InlineData("A", "a", -3, 104, "code:ErrDupRows")]
    [InlineData("A", "a", 3, 4, "incomplete")]
    [InlineData("A", "b", 0, 3, null)]
    [InlineData("A", "e", 3, 3, null)]
    [InlineData("B", "a", 3, 3, null)]
    [InlineData("no envelope", "", 0, 3, null)]
    [InlineData("no answer", "", 0, 3, null)]
    public void Every_login_reply_that_keeps_the_player_out_frees_the_screen(
        string extension, string action, int code, int dialog, string? error)
    {
        using var game = AtFakeService();
        // The authentication before the login has to succeed, or the login reply under test would
        // never be asked for.
        site.Files[LoginConstants.AuthVelmoraAndroid] = Reply("B", "a", new() { StrDict = { ["uid"] = "ANN", ["pwd"] = "x" } });
        // Without an answer no file is placed at all; without an envelope the body is a single
        // byte that is no valid reply.
        if (extension != "no answer")
            site.Files[LoginConstants.LoginURL] = extension == "no envelope" ? [0xFF] : Reply(extension, action, Result(code));

        if (error is null)
            game.SignIn().Wait(1);
        else
            game.Stage.ExpectError(error, () => game.SignIn().Wait(1));

        AssertAnotherTryFollows(game, dialog);
    }

    /// <summary>
    /// For action "b" the code picks the dialog, 161 for -5 and 4 for 0. Other actions, and no
    /// reply at all, lead to dialog 3.
    /// </summary>
    [Theory]
    [InlineData("b", -5, 161)]
    [InlineData("b", 0, 4)]
    [InlineData("c", 0, 3)]
    [InlineData("a", 0, 3)]
    [InlineData(null, 0, 3)]
    public void A_failed_authentication_saves_no_account_and_frees_the_screen(string? action, int code, int dialog)
    {
        using var game = AtFakeService();
        game.Stage.ToleratedErrors.AddRange(["verification failed", "unknown error"]);
        if (action is not null)
            site.Files[LoginConstants.AuthVelmoraAndroid] = Reply("B", action, Result(code));

        game.SignIn().Wait(1);

        Assert.False(Account.HasAccount());
        // A request without an answer is made three times in all, while one that was answered is
        // not repeated, even if the answer is a refusal.
        Assert.Equal(action is null ? 3 : 1, site.Requests.Count);
        AssertAnotherTryFollows(game, dialog);
    }

    [Fact]
    public void A_recovery_code_leads_to_the_old_town_and_a_bad_binding_reply_harms_nothing()
    {
        using var old = Journey.InTown();
        // Copied now, because the account is read from the current save and the other device
        // brings its own.
        var username = Account.Username!;
        var form = new Dictionary<string, string> { ["username"] = username, ["password"] = Account.Password! };
        var issued = Http.Post(old.Server.RouterAddress + LoginConstants.AccountRecoveryCode, form);
        // Waiting through the old game keeps it running while the request is completed.
        old.WaitUntil(() => issued.IsDone);
        var code = WebJson.Read(issued.Text, WebReplies.Default.RecoveryCodeModel)!.code;

        using var game = old.OtherDevice().Launch();
        game.WaitFor("LoginScene/Portal");
        // This reply names an account but has no password, so it must be rejected as a whole.
        site.Put("/bind", """{"username":"SOMEONE"}""");
        game.Stage.ExpectError("data is null", () => Recover(site.Url + "/bind").Click("Dialog/Confirm"));
        // Neither the foreign name nor an empty password may have been written to the account.
        Assert.NotEqual("SOMEONE", Account.Username);
        Assert.NotEmpty(Account.Password!);

        // Twice, as after a double click.
        Recover(old.Server.RouterAddress + LoginConstants.AccountBind);
        Recover(old.Server.RouterAddress + LoginConstants.AccountBind).WaitForTown().Relaunch();

        // Checked after the relaunch, so the recovered account must have been saved and must lead
        // to the old player.
        Assert.Equal((username, old.PlayerId), (Account.Username, Player.Instance.NinId));

        // Posts the event that carries a recovery code, without a form: d0 is the code, d1 the
        // username and d2 the address that handles the binding.
        Journey Recover(string address)
        {
            var entered = ProtoCmd.Create().With("d0", code).With("d1", username).With("d2", address);
            Notification.Post(new NotificationEvent(NotificationEvent.ELoginPlatform.RecoveryCode, null) { ProtoCmd = entered });
            return game;
        }
    }

    [Fact]
    public void The_hidden_guest_handler_still_works_and_an_unregistered_platform_leads_nowhere()
    {
        using var game = Journey.Prepare().Launch();
        game.WaitFor("LoginScene/Portal");
        var authentication = Scenes.Find<AuthenticationHandler>()!;

        // An unknown platform only logs an error. The guest sign-in that follows shows that it
        // leaves nothing blocked.
        game.Stage.ExpectError("not found sign in handler by type:AL", () => authentication.SignIn(EAuthType.Normal, "AL"));
        authentication.SignIn(EAuthType.Normal, "GU");
        game.WaitFor("Naming");

        Assert.Equal("GU", Account.BindingType);
    }

    [Fact]
    public void The_health_check_tells_of_a_service_that_is_down_and_signs_in_once_it_is_up()
    {
        using var game = AtFakeService();
        var login = game.Find("LoginScene/Portal").FindAbove<LoginMain>()!;
        Account.Username = "ANN";

        login.StartRoutine(login.healthChecker!.Post());
        AssertAnotherTryFollows(game, LoginMessage.Unreachable);
        // The health check asks once and stops, and no authentication is tried while the service
        // is down.
        Assert.Equal([LoginConstants.LoginCheck], site.Requests);

        // An empty body is enough: the service counts as up because it answers.
        site.Put(LoginConstants.LoginCheck, "");
        login.StartRoutine(login.healthChecker.Post());
        // The site has no authentication reply, so the sign-in that follows the check fails. That
        // it was requested is all that matters here.
        game.Stage.ToleratedErrors.Add("verification failed");
        game.WaitFor("Dialog/Content");
        Assert.Contains(LoginConstants.AuthVelmoraAndroid, site.Requests);
    }

    [Theory]
    [InlineData(SocialLoginBaseHandler.EType.StartLogin, LoginConstants.AuthApple)]
    [InlineData(SocialLoginBaseHandler.EType.InGame, LoginConstants.BindApple)]
    public void An_Apple_ID_goes_to_the_path_of_its_mode_and_its_token_to_no_log(SocialLoginBaseHandler.EType mode, string path)
    {
        using var game = AtFakeService();
        site.Files[path] = Reply("C", "a", new() { StrDict = { ["uid"] = "ANN", ["pwd"] = "x" } });
        // The factory is replaced so that the handler talks to the fake below instead of the
        // platform's sign-in.
        var apple = game.WaitFor("LoginScene/Portal").Stage
            .Spawn(new AppleHandler { authenticateType = mode, createManager = () => new FakeAppleSignIn() });
        var successes = 0;
        apple.Init(site.Url, apple);
        apple.OnVerifySuccess = (_, _) => successes++;

        game.Wait(.1f);
        apple.SignIn(EAuthType.Normal);
        game.Wait(1);

        // The fake hands over two credentials, but the one of the wrong kind must be ignored: one
        // success, one request, and the Apple user remembered.
        Assert.Equal((1, path, "apple-user"), (successes, Assert.Single(site.Requests), Preferences.GetString("AppleUserIdKey")));
        // The fake token contains this word, so any log line that includes the token would be
        // found.
        Assert.DoesNotContain(game.Stage.Log.Lines, line => line.Contains("IDENTITY"));
    }

    [Fact]
    public void A_guest_binds_in_the_game_under_the_binding_extension_only()
    {
        using var game = InTownWithAccountPanel(bindingType: "GU");
        var bound = new ProtoObj { StrDict = { ["platform"] = "VE", ["pwd"] = "fresh" } };

        // The content would do for a binding, but it comes under the login service's "A"
        // extension, so the account must stay a guest.
        site.Files[LoginConstants.AuthVelmoraAndroid] = Reply("A", "a", bound);
        game.Stage.ExpectError("Sign-in verification failed", () => game.Click("Account/Bind").Click("Dialog/Confirm"));
        Assert.Equal("GU", Account.BindingType);

        // Remembered to show that a reply without a password does not overwrite the one in use.
        var password = Account.Password;
        site.Files[LoginConstants.AuthVelmoraAndroid] = Reply("C", "a", new() { StrDict = { ["platform"] = "VE" } });
        game.Stage.ExpectError("lacks the platform or the password", () =>
        {
            game.Click("Account/Bind");
            AssertDialog(game, LoginMessage.Refused);
        });
        Assert.Equal(("GU", password), (Account.BindingType, Account.Password));

        // The same values as in the first attempt now come under "C", so the extension alone makes
        // the difference.
        site.Files[LoginConstants.AuthVelmoraAndroid] = Reply("C", "a", bound);
        game.Click("Account/Bind").WaitFor("IntroScene");
        Assert.Equal(("VE", "fresh"), (Account.BindingType, Account.Password));
    }

    [Fact]
    public void A_sign_out_is_saved_before_the_restart()
    {
        using var game = InTownWithAccountPanel(bindingType: "VE");
        Assert.False(game.Sees("Account/Bind"));

        // Only the guest handler ever completes a sign-out.
        Account.BindingType = "GU";
        // The panel was built for "VE", so its logout button is still usable after the switch to a
        // guest.
        game.Click("Account/Logout").Click("Dialog/Confirm").WaitFor("IntroScene");
        // Quitting and launching again reads the account from storage, so a sign-out kept only in
        // memory would be undone.
        game.Quit().Launch().WaitFor("LoginScene/Portal");

        Assert.False(Account.HasAccount());
    }

    public void Dispose() => site.Dispose();

    /// <summary>
    /// The result code travels as the integer "rt".
    /// </summary>
    static ProtoObj Result(int code) => new() { IntDict = { ["rt"] = code } };

    /// <summary>
    /// Builds the body of a service reply: the values go in as "d0" of a command with the given
    /// extension and action, and are then serialized.
    /// </summary>
    static byte[] Reply(string extension, string action, ProtoObj values) =>
        GameUtils.Serialize(ProtoCmd.Create(extension, action, 0).With("d0", values))!;

    static void AssertDialog(Journey game, int dialog)
    {
        // The expected text is looked up by the dialog's id and its markup converted, so the check
        // follows the dialog table and not a wording copied here.
        var text = new TextId(FileManager.Instance.Get<DialogObject>().Get(dialog).TextId);
        game.WaitForText("Dialog/Content", BBCodeConverter.ConvertText(text)).Click("Dialog/Confirm");
    }

    static void AssertAnotherTryFollows(Journey game, int dialog)
    {
        AssertDialog(game, dialog);
        game.Reach("LoginScene/Portal");
        // Seeing the button is not enough: a lock left over from the failed attempt would keep it
        // from being pressed.
        Assert.True(game.Find("LoginScene/Portal").Get<Button>().Interactable);
    }

    Journey AtFakeService()
    {
        var game = Journey.Prepare().Launch();
        // The address is replaced at the preload scene, which is before the player can sign in, so
        // login requests go to the fake site.
        game.WaitFor("PreLoadScene");
        GameConfig.Instance.AddressService.LoginUrl = site.Url;
        return game;
    }

    /// <summary>
    /// Puts a small account panel over the town and connects it to the in-game sign-in. The binding
    /// type has to be set before the panel is built, since the buttons take their state from it.
    /// </summary>
    Journey InTownWithAccountPanel(string bindingType)
    {
        var game = Journey.InTown();
        (GameConfig.Instance.AddressService.LoginUrl, Account.BindingType) = (site.Url, bindingType);
        var (bind, logout, platform) = (Ui.Button("Bind").Named("Bind"), Ui.Button("Log out").Named("Logout"), Ui.Label());
        var authentication = AuthenticationHandler.Build(SocialLoginBaseHandler.EType.InGame);
        game.Stage.Add(Ui.Canvas(Depth.Popup, Ui.Column(platform, bind, logout).At(Anchor.Center), authentication)
            .Named("Account")
            .With(new SignInButtonController { btnVelmora = bind, enableCheck = true }, out var buttons)
            .With(new InGameAuthHandler
            {
                authenticationHandler = authentication,
                signInButtonController = buttons,
                btnLogout = logout,
                platformName = platform,
            }));
        // One step lets the new components set up their buttons before they are checked.
        game.Stage.Step();
        // A guest cannot press logout; a bound account can.
        Assert.Equal(bindingType != "GU", logout.Interactable);
        return game;
    }

    /// <summary>Answers on its next update, first with a credential of another kind.</summary>
    sealed class FakeAppleSignIn : IAppleSignIn
    {
        /// <summary>
        /// Holds the callback of a request that is not yet answered, and is null otherwise.
        /// </summary>
        Action<object>? waiting;

        public void Request(Action<object> onCredential, Action<string> onError) => waiting = onCredential;

        public void Update()
        {
            waiting?.Invoke("a stored password");
            waiting?.Invoke(new AppleIdCredential("apple-user", [.. "IDENTITY"u8], []));
            // Cleared after both calls, so a request is answered in one update and not again in
            // the next.
            waiting = null;
        }
    }
}
