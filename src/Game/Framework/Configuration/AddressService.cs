namespace Game.Framework.Configuration;

/// <summary>The addresses of this run's services: some named by the router, the rest by the login reply.</summary>
public sealed class AddressService(GameConfig config)
{
    public string LoginUrl { get; set; } = "";
    public string AssetBundleAddress { get; set; } = "";
    public string BucketUrl { get; set; } = "";
    public string MaintenanceName { get; set; } = "";

    public string GameServerIp { get; set; } = "";
    public int GameServerPort { get; set; }
    public string BillingServerUrl { get; set; } = "";
    public string ChatUrl { get; set; } = "";
    public string CountryCode { get; set; } = "";

    /// <summary>Proves the login to the game server. It stays in memory: never log or store it.</summary>
    public string HashedPwd { get; set; } = "";

    string EnvironmentFolder => config.IsRouterLocalMode() ? GameConfig.EnvProd : config.GameMode;

    /// <summary>Takes the addresses from a login reply and returns its result code.</summary>
    /// <exception cref="KeyNotFoundException">The reply is incomplete.</exception>
    public int Parse(ProtoCmd reply)
    {
        var login = reply.Obj.ProtoDict["d0"];
        GameServerIp = login.StrDict["gsi"];
        GameServerPort = login.IntDict["gsp"];
        BillingServerUrl = login.StrDict["bii"];
        ChatUrl = login.StrDict["chu"];
        HashedPwd = login.StrDict["d0"];
        CountryCode = login.StrDict["d1"];
        return login.IntDict["rt"];
    }

    public string GetAssetBundleAddress(string platformFolder) => AssetBundleAddress.Replace("Platform", platformFolder);

    public string GetAnnounceAddress(string name) => GetExternalAddress(name);

    public string GetExternalAddress(string name) => $"{BucketUrl}/{EnvironmentFolder}/{name}";

    public string GetMaintenanceAddress(string maintenanceName, string language, string fileName) =>
        GetExternalAddress($"{maintenanceName}/{language}/{fileName}");
}
