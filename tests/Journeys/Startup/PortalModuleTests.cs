/*
 * Starts the intro with a substitute portal module and checks how far the client gets without the
 * usual one. The tests pass a module factory to the Launch helper, which registers it with the
 * intro scene, and then drive the screens through a Journey. The last test works on the portal SDK
 * itself, whose token is static and so is shared by whatever runs in the process.
 */
using Game.Startup.Intro;
using Game.Startup.Portal;
using Game.Startup.Portal.Modules;
using Game.Startup.Portal.Sdk;

namespace Journeys.Startup;

/// <summary>The portal modules that an intro may carry in place of the usual one.</summary>
public sealed class PortalModuleTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_module_that_does_not_wait_offers_a_newcomer_the_sign_in_and_later_needs_no_help(bool handler)
    {
        Component Module(IntroMain intro) =>
            handler ? new VelmoraHandler { IntroMain = intro } : new VelmaroModule { IntroMain = intro, useRoutine = false };
        using var game = Journey.Prepare();
        game.Server.PrepareNewcomer(Journey.Nickname);

        // The first launch has no account to go on, so the failure panel must offer the sign-in.
        // The second launch, after Quit, reaches the town without that click.
        Launch(game, Module).Click("PortalFailed/SignIn");
        game.SignIn().WaitForTown();

        Launch(game.Quit(), Module).WaitForTown();
    }

    [Fact]
    public void The_editor_module_starts_the_intro_without_the_portal()
    {
        using var game = Journey.Prepare();

        Launch(game, intro => new VelmoraEditorModule { IntroMain = intro }).WaitFor("LoginScene/Portal");

        Assert.Null(VelmoraSdk.AutologinToken);
    }

    [Fact]
    public void An_enrolment_that_answers_late_leaves_the_token_in_use_alone()
    {
        using var game = Journey.Prepare().Launch();
        game.WaitFor("LoginScene/Portal");
        var (sdk, settings) = (VelmoraSdk.Instance, VelmoraApi.Instance.SettingManager.ToSdkSettings());
        var token = VelmoraSdk.AutologinToken;

        // The token is missing only while Initialize is called. It is back before the next wait,
        // so an answer that comes later finds a token in use and must not replace it.
        VelmoraSdk.AutologinToken = null;
        sdk.Initialize(settings);
        VelmoraSdk.AutologinToken = token;
        game.WaitUntil(() => sdk.IsInitialized);

        Assert.Equal(token, VelmoraSdk.AutologinToken);
    }

    static Journey Launch(Journey game, Func<IntroMain, Component> module)
    {
        game.Launch();
        // The module has to be registered after the launch and before the intro is awaited,
        // because the callers wait for screens only once this method returns.
        Builders.Current.AddScene("IntroScene", () => IntroScreen.Build(autoDownload: true, portalModule: module));
        return game;
    }
}
