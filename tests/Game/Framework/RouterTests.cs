/*
 * Tests how the router turns two web answers, the version check and then the provider settings,
 * into one outcome: a provider model, a redirect to the store, or a failure. Ask puts the answers
 * on a fake site, runs a router until a callback fires and returns what it reported. A received
 * model is kept in the provided field, from which the first test fills the configuration.
 */
using Game.Framework.Configuration;

namespace Game.Tests.Framework;

public sealed class RouterTests : IDisposable
{
    const string Current = """{"Redirect":0,"Url":"reply-store"}""";
    const string Provider = """
        {"code":0,"result":"Success","data":{"AppVersion":"1","GameVersion":"2","AssetBundleUrl":"cdn/Platform",
        "LoginServerUrl":"login","BucketUrl":"bucket","Maintenance":"m.txt","ipApi":"ip","Mode":"local1","Debug":1,"Url1":"pay"}}
        """;

    readonly Stage stage = new();
    readonly FakeSite site = new();
    GameProviderModel? provided;

    [Fact]
    public void The_two_answers_fill_the_configuration()
    {
        Assert.Equal("provider", Ask(Current, Provider));

        var query = $"?AppVersion={BuildSettings.AppVersion}-velmora&Platform=android";
        const string Path = "/api/v1/provider/agent/address/setting";
        // The version check has to come first, and both requests carry the same query.
        Assert.Equal([$"{Path}/version/check{query}", Path + query], site.Requests);

        var config = GameConfig.Instance;
        config.DoAdapter(provided!);
        Assert.Equal(
            (true, "login", "ip", "pay"), (provided!.Debug, config.AddressService.LoginUrl, config.IpApiAddress, config.Url1));
        // The word Platform in the provider's address gives way to the platform asked for.
        Assert.Equal("cdn/Android", config.AddressService.GetAssetBundleAddress("Android"));
        Assert.Equal(
            "bucket/prod/maintenance/en/m.txt", config.AddressService.GetMaintenanceAddress("maintenance", "en", "m.txt"));
        // The address above used the folder prod although the provider's Mode is local1; setting
        // GameMode changes the folder to review2.
        config.GameMode = "review2";
        Assert.Equal(("bucket/review2/news", true), (config.AddressService.GetAnnounceAddress("news"), config.IsReleaseMode()));
    }

    /// <summary>
    /// Redirect 1 leads to the site's own store page and not to the reply's Url, while Redirect 2
    /// still goes on to the provider. A provider code of 7 leads to the Url from the version check.
    /// Null stands for an address with no answer; that, unreadable text, a missing Redirect and
    /// missing or incomplete data all end in failure.
    /// </summary>
    [Theory]
    [InlineData("""{"Redirect":1,"Url":"reply-store"}""", Provider, "/pages/store")]
    [InlineData("""{"Redirect":2,"Url":"reply-store"}""", Provider, "provider")]
    [InlineData(Current, """{"code":7,"result":"success"}""", "reply-store")]
    [InlineData(null, Provider, "failed")]
    [InlineData("<html>", Provider, "failed")]
    [InlineData("""{"Url":"reply-store"}""", Provider, "failed")]
    [InlineData(Current, null, "failed")]
    [InlineData(Current, """{"code":0,"result":"Success"}""", "failed")]
    [InlineData(Current, """{"code":0,"result":"Success","data":{"Mode":"prod"}}""", "failed")]
    public void Other_answers_lead_to_the_store_or_to_failure(string? check, string? provider, string outcome) =>
        Assert.Equal(outcome, Ask(check, provider).Replace(site.Url, ""));

    [Fact]
    public void The_settings_keep_the_routers_deployment_but_not_its_node_once_that_is_gone()
    {
        BuildSettings.RouterUrl = site.Url;
        var config = stage.Spawn(new GameConfig());
        var deployment = stage.Spawn(BuildSettings.CreateDeployment());
        stage.Spawn(new Router { deployment = deployment });
        // The step lets the configuration take up the router's deployment before its node is
        // destroyed.
        stage.Step();
        Assert.Same(deployment, config.Deployment);

        deployment.Node.Destroy();
        stage.Step();

        var kept = config.Deployment;
        // The configuration now holds another object with the same values but no node, so reading
        // its Node throws.
        Assert.NotSame(deployment, kept);
        Assert.Throws<InvalidOperationException>(() => kept.Node);
        Assert.Equal(
            (deployment.GetAddress(), deployment.GetAppVersion(), deployment.GetServerVersion(), deployment.Agent),
            (kept.GetAddress(), kept.GetAppVersion(), kept.GetServerVersion(), kept.Agent));
    }

    public void Dispose()
    {
        // The site is disposed after the stage, even if disposing the stage throws, so it outlasts
        // whatever on the stage still uses it.
        using (site)
            stage.Dispose();
    }

    /// <summary>
    /// A null answer is not put on the site at all. The router's address has to be set before
    /// CreateDeployment is called.
    /// </summary>
    string Ask(string? check, string? provider)
    {
        if (check is not null)
            site.Put($"{Deployment.SuffixAddressName}/version/check", check);
        if (provider is not null)
            site.Put(Deployment.SuffixAddressName, provider);
        BuildSettings.RouterUrl = site.Url;
        stage.Spawn(new GameConfig());

        List<string> outcomes = [];
        stage.Spawn(new Router
        {
            deployment = stage.Spawn(BuildSettings.CreateDeployment()),
            OnRedirectToStore = outcomes.Add,
            onFailed = () => outcomes.Add("failed"),
            OnProviderResult = model =>
            {
                provided = model;
                outcomes.Add("provider");
            },
        }).Post();
        // The three further steps give a second callback time to arrive, which Assert.Single would
        // then reject.
        stage.RunUntil(() => outcomes.Count > 0).Step(3);
        return Assert.Single(outcomes);
    }
}
