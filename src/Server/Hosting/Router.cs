namespace Server.Hosting;

/// <summary>What a client asks first: is there a network, may this version play, and where are the services?</summary>
static class Router
{
    const string Setting = "/api/v1/provider/agent/address/setting";
    const string Version = "1.0.0";

    internal sealed record VersionCheck(int Redirect, string Url);

    internal sealed record Services(int code, string result, Addresses data);

    internal sealed record Addresses(
        string AppVersion,
        string GameVersion,
        string AssetBundleUrl,
        string LoginServerUrl,
        string BucketUrl,
        string Maintenance,
        string ipApi,
        string Mode,
        int Debug,
        string Url1);

    internal sealed record Location(string continent_code, string country_code);

    [Endpoint("HEAD", "/health", DownDuring = Outage.Network)]
    [Endpoint("GET", "/health", DownDuring = Outage.Network)]
    static IResult CheckConnectivity(WebCall call) => WebReply.Ok;

    [Endpoint("GET", Setting + "/version/check", DownDuring = Outage.Router)]
    static IResult CheckVersion(WebCall call) =>
        WebReply.Json(
            new VersionCheck(call.World.Suffers(Outage.OutdatedVersion) ? 1 : 0, $"{call.Root}/pages/store"),
            ReplyJson.Default.VersionCheck);

    [Endpoint("GET", Setting, DownDuring = Outage.Router)]
    static IResult NameServices(WebCall call) => WebReply.Json(
        new Services(
            code: 0,
            result: "Success",
            data: new Addresses(
                AppVersion: Version,
                GameVersion: Version,
                AssetBundleUrl: $"{call.Root}/content/Platform",
                LoginServerUrl: call.Root,
                BucketUrl: $"{call.Root}/bucket",
                Maintenance: "notice",
                ipApi: $"{call.Root}/location",
                Mode: call.World.Realm.Options.Mode,
                Debug: GameMode.IsProduction(call.World) ? 0 : 1,
                Url1: $"{call.Root}/portal")),
        ReplyJson.Default.Services);

    /// <summary>Loopback has no place on the map, so everyone lives where the game keeps its clock.</summary>
    [Endpoint("GET", "/location", DownDuring = Outage.IpLocation)]
    static IResult Locate(WebCall call) => WebReply.Json(new Location("AS", "TW"), ReplyJson.Default.Location);
}
