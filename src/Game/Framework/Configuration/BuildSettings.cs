namespace Game.Framework.Configuration;

/// <summary>
/// What this build knows before it has asked anyone. Every address follows from the router's, which the host gives.
/// </summary>
public static class BuildSettings
{
    public const string PlatformFolder = "Android";
    public const string CatalogName = "catalog.json";
    public const string ProductName = "Tidehaven";
    public const string ApplicationIdentifier = "game.tidehaven";

    static readonly PerLaunch Router = new();
    static readonly PerLaunch Master = new();

    public static string AppVersion { get; } = typeof(BuildSettings).Assembly.GetName().Version!.ToString(3);

    /// <summary>The router service's base address. The host sets it before the first scene loads.</summary>
    public static string RouterUrl
    {
        get => (string?)Router.Value ?? "";
        set => Router.Value = value.TrimEnd('/');
    }

    /// <summary>
    /// A developer's launch, which shows the game master's panel wherever the deployment is not a production one. The
    /// host sets it before the first scene loads; a player's launch leaves it off.
    /// </summary>
    public static bool GameMaster
    {
        get => Master.Value is true;
        set => Master.Value = value;
    }

    /// <summary>The content that a review build uses in place of what the router names.</summary>
    public static string CatalogUrl => $"{RouterUrl}/content/{PlatformFolder}/{CatalogName}";

    /// <summary>Connectivity is tested against our own service, so that the game contacts nobody else.</summary>
    public static IReadOnlyList<string> NetworkTestUrls => RouterUrl == "" ? [] : [$"{RouterUrl}/health"];

    public static Deployment CreateDeployment() => new()
    {
        deployment = Deployment.EDeployment.Production,
        providerAddress = RouterUrl,
        serverVersion = AppVersion,
        AgentGameSetting = new GameSettingAsset
        {
            Agent = EAgent.Velmora,
            VelmoraEnvironment = EVelmoraEnvironment.Production,
            settingKeys =
            [
                new GameSettingKeyAsset("u")
                {
                    companyName = ProductName,
                    productName = ProductName,
                    androidApplicationIdentifier = ApplicationIdentifier,
                    versionForAndroid = AppVersion,
                    agentTransparencyUrl = $"{RouterUrl}/pages/privacy",
                    agentServiceUrl = $"{RouterUrl}/pages/terms",
                    contactServiceUrl = $"{RouterUrl}/pages/contact",
                    velmoraUrl = $"{RouterUrl}/pages/store",
                },
            ],
        },
    };
}
