namespace Game.Framework.Configuration;

/// <summary>The configuration of this run: the build's switches, and what the router and the login have answered.</summary>
public sealed class GameConfig : ComponentSingleton<GameConfig>
{
    public const string EnvProd = "prod";
    public const string EnvReview = "review";
    public const string EnvTest = "test";
    public const string EnvLocal = "local";

    public GameConfig() => AddressService = new AddressService(this);

    /// <summary>In a development build, shows the placeholder in place of every icon.</summary>
    public bool buildDebug { get; init; }

    public bool showDefaultDeco { get; init; } = true;
    public bool showDefaultPunCar { get; init; } = true;
    public bool showDefaultBuilding { get; init; } = true;
    public bool visitorDebug { get; init; }

    /// <summary>How many tries a visitor has to decide where to go.</summary>
    public int visitorDecision { get; init; } = 30;

    public int notificationAllowedMinutes { get; init; } = 5;
    public bool canChangeLanguage { get; init; } = true;

    public AddressService AddressService { get; }
    public string GameMode { get; set; } = "";
    public string AppStoreUrl { get; set; } = "";
    public string LobbyServerVersion { get; set; } = "";
    public string IpApiAddress { get; set; } = "";
    public string Url1 { get; set; } = "";
    public bool DebugMode { get; set; }
    public int SailingSeconds { get; set; }

    /// <summary>The one that the router was given; until it has started, this build's own.</summary>
    public Deployment Deployment
    {
        get => field ??= BuildSettings.CreateDeployment();
        set;
    }

    public bool IsKorvaneVersion => Deployment.AgentGameSetting.IsKorvane;

    public void DoAdapter(GameProviderModel provider)
    {
        AddressService.LoginUrl = provider.LoginServerUrl;
        AddressService.AssetBundleAddress = provider.AssetBundleUrl;
        AddressService.BucketUrl = provider.BucketUrl;
        AddressService.MaintenanceName = provider.Maintenance;
        IpApiAddress = provider.IpApiAddress;
        GameMode = provider.Mode;
        Url1 = provider.Url1;
    }

    public bool IsRouterReviewMode() => IsMode(EnvReview);
    public bool IsReviewMode() => IsMode(EnvReview);
    public bool IsRouterLocalMode() => IsMode(EnvLocal);
    public bool IsProdMode() => IsMode(EnvProd);
    public bool IsTestMode() => IsMode(EnvTest);
    public bool IsReleaseMode() => IsProdMode() || IsReviewMode();
    public bool IsEditorDevMode() => Deployment.GetDeployment() == Deployment.EDeployment.Dev;

    public EAgent GetAgent() => Deployment.GetAgent();
    public string GetAgentName() => Deployment.GetAgentName();
    public string GetContactServiceUrl() => Deployment.ContactServiceUrl;

    bool IsMode(string prefix) => GameMode.StartsWith(prefix, StringComparison.Ordinal);
}
