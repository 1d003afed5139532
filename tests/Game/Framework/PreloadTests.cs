/*
 * Runs the start of the game from launch through the preload scene to an empty login scene. The
 * first test follows the whole chain: the router's answer configures the game, the content bridge
 * downloads, and the preload scene loads the tables. The second enters the preload scene without a
 * download, so that loading fails and has to be retried.
 */
using Game.Data;
using Game.Framework;
using Game.Framework.Configuration;
using Game.Framework.Content;
using Game.Framework.Repositories;
using Game.Framework.SceneLoading;
using Game.Net.Session;
using Game.Startup;

namespace Game.Tests.Framework;

public sealed class PreloadTests
{
    [Theory]
    [InlineData("local")]
    [InlineData("review")]
    public void What_the_real_server_packs_is_enough_to_reach_the_login(string mode)
    {
        using var game = Journey.Prepare(options => options with { Mode = mode });
        var stage = game.Stage;
        Launcher.Launch(Repository.Content, game.Server.RouterAddress);
        Builders.Current.AddScene(nameof(EScene.IntroScene), FrameworkServices.Build);
        Builders.Current.AddScene(nameof(EScene.LoginScene), () => new Node());
        stage.Step();
        // The tables must be missing at this point, or reaching the login would not show that the
        // download supplied them.
        Assert.False(Assets.Exists("tables/data.txt"));

        // Both services are fetched after the first step, once the intro scene that builds them
        // has been entered.
        var (config, bridge) = (GameConfig.Instance, ContentBridge.Instance);
        // The size is ignored and the download starts at once, where a player might first be
        // asked.
        bridge.downloadSize = _ => bridge.PreLoad();
        bridge.onFailed = Assert.Fail;
        bridge.onEnter = () => LoadingSceneManager.Instance.ChangeScene(EScene.PreLoadScene, SceneMode.Single);
        stage.Spawn(new Router { deployment = BuildSettings.CreateDeployment(), OnProviderResult = Download }).Post();
        stage.RunUntil(() => Scenes.Active.Name == nameof(EScene.LoginScene));

        Assert.True(FileManager.Instance.Active);
        Assert.NotNull(GameCore.Existing);
        Assert.Equal("Goods/7/700/700000001", IconRepository.Instance.GetSprite(700000001).Name);

        void Download(GameProviderModel provider)
        {
            config.DoAdapter(provider);
            // The custom address has to be set before StartDownloadSize below. In review mode the
            // bridge keeps the address it already has.
            if (!config.IsReviewMode())
                bridge.SetCustomUrl(bridge.PlatformName(), config.AddressService.GetAssetBundleAddress(bridge.PlatformName()));
            bridge.StartDownloadSize();
        }
    }

    [Fact]
    public void Tables_that_cannot_be_loaded_are_reported_and_can_be_retried()
    {
        using var game = Journey.Prepare();
        Launcher.Launch(Repository.Content, game.Server.RouterAddress);
        Builders.Current.AddScene(nameof(EScene.IntroScene), FrameworkServices.Build);
        Builders.Current.AddScene(nameof(EScene.LoginScene), () => new Node());
        game.Stage.Step();

        // Nothing has been downloaded or mounted here, so the scene cannot find its tables.
        LoadingSceneManager.Instance.ChangeScene(EScene.PreLoadScene, SceneMode.Single);
        game.Stage.ExpectError("could not be loaded", () => game.WaitForText("Loading failed").Picture("preload-failed"));
        // The content is mounted before the click, so the retry finds what the first attempt
        // lacked.
        Assets.Mount(new FolderSource(Repository.Content));

        game.Click("Failure/Retry").WaitUntil(() => Scenes.Active.Name == nameof(EScene.LoginScene));
    }
}
