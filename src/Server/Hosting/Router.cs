namespace Server.Hosting;

/// <summary>What a client asks first: is there a network, may this version play, and where are the services?</summary>
static class Router
{
    const string Setting = "/api/v1/provider/agent/address/setting";
    const string Version = "1.0.0";

    [Endpoint("HEAD", "/health", DownDuring = Outage.Network)]
    [Endpoint("GET", "/health", DownDuring = Outage.Network)]
    static IResult CheckConnectivity(WebCall call) => Results.Ok();

    [Endpoint("GET", Setting + "/version/check", DownDuring = Outage.Router)]
    static IResult CheckVersion(WebCall call) =>
        WebReply.Json(new { Redirect = call.World.Suffers(Outage.OutdatedVersion) ? 1 : 0, Url = $"{call.Root}/pages/store" });

    [Endpoint("GET", Setting, DownDuring = Outage.Router)]
    static IResult NameServices(WebCall call) => WebReply.Json(new
    {
        code = 0,
        result = "Success",
        data = new
        {
            AppVersion = Version,
            GameVersion = Version,
            AssetBundleUrl = $"{call.Root}/content/Platform",
            LoginServerUrl = call.Root,
            BucketUrl = $"{call.Root}/bucket",
            Maintenance = "notice",
            ipApi = $"{call.Root}/location",
            call.World.Realm.Options.Mode,
            Debug = GameMode.IsProduction(call.World) ? 0 : 1,
            Url1 = $"{call.Root}/portal",
        },
    });

    /// <summary>Loopback has no place on the map, so everyone lives where the game keeps its clock.</summary>
    [Endpoint("GET", "/location", DownDuring = Outage.IpLocation)]
    static IResult Locate(WebCall call) => WebReply.Json(new { continent_code = "AS", country_code = "TW" });
}
