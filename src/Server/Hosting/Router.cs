/*
 * Answers a client's first requests: a connectivity check, a version check, the list of service
 * addresses and a location. The handlers build small reply objects that write their own JSON, and
 * most of the addresses start with call.Root, so the client is led back to the host it asked.
 * Through downDuring the endpoints are tied to outages, and the version check and the address list
 * share Outage.Router.
 */
using System.Text.Json;

namespace Server.Hosting;

/// <summary>What a client asks first: is there a network, may this version play, and where are the services?</summary>
static class Router
{
    /// <summary>
    /// Both a route of its own and the prefix of the version check, whose full path ends in
    /// setting/version/check.
    /// </summary>
    const string Setting = "/api/v1/provider/agent/address/setting";
    const string Version = "1.0.0";

    internal sealed class VersionCheck(int Redirect, string Url) : IReplyJson
    {
        public void Write(Utf8JsonWriter json)
        {
            json.WriteStartObject();
            json.WriteNumber("Redirect", Redirect);
            json.WriteString("Url", Url);
            json.WriteEndObject();
        }
    }

    /// <summary>
    /// The nested object writes itself: WritePropertyName leaves the writer waiting for a value,
    /// and data.Write must then supply exactly one.
    /// </summary>
    internal sealed class Services(int code, string result, Addresses data) : IReplyJson
    {
        public void Write(Utf8JsonWriter json)
        {
            json.WriteStartObject();
            json.WriteNumber("code", code);
            json.WriteString("result", result);
            json.WritePropertyName("data");
            data.Write(json);
            json.WriteEndObject();
        }
    }

    /// <summary>
    /// Not an IReplyJson, as it is only written inside Services. The keys are spelled out in Write,
    /// so renaming a parameter leaves the JSON as it is.
    /// </summary>
    internal sealed class Addresses(
        string AppVersion,
        string GameVersion,
        string AssetBundleUrl,
        string LoginServerUrl,
        string BucketUrl,
        string Maintenance,
        string ipApi,
        string Mode,
        int Debug,
        string Url1)
    {
        public void Write(Utf8JsonWriter json)
        {
            json.WriteStartObject();
            json.WriteString("AppVersion", AppVersion);
            json.WriteString("GameVersion", GameVersion);
            json.WriteString("AssetBundleUrl", AssetBundleUrl);
            json.WriteString("LoginServerUrl", LoginServerUrl);
            json.WriteString("BucketUrl", BucketUrl);
            json.WriteString("Maintenance", Maintenance);
            json.WriteString("ipApi", ipApi);
            json.WriteString("Mode", Mode);
            json.WriteNumber("Debug", Debug);
            json.WriteString("Url1", Url1);
            json.WriteEndObject();
        }
    }

    internal sealed class Location(string continent_code, string country_code) : IReplyJson
    {
        public void Write(Utf8JsonWriter json)
        {
            json.WriteStartObject();
            json.WriteString("continent_code", continent_code);
            json.WriteString("country_code", country_code);
            json.WriteEndObject();
        }
    }

    [Endpoint("HEAD", "/health", downDuring: Outage.Network)]
    [Endpoint("GET", "/health", downDuring: Outage.Network)]
    static IResult CheckConnectivity(WebCall call) => WebReply.Ok;

    /// <summary>
    /// Redirect is 1 while the world suffers Outage.OutdatedVersion and 0 otherwise. Url is filled
    /// in either way and leads to the store page that Notices serves.
    /// </summary>
    [Endpoint("GET", Setting + "/version/check", downDuring: Outage.Router)]
    static IResult CheckVersion(WebCall call) =>
        WebReply.Json(
            new VersionCheck(call.World.Suffers(Outage.OutdatedVersion) ? 1 : 0, $"{call.Root}/pages/store"));

    /// <summary>
    /// BucketUrl is the base of the maintenance and external pages in Notices, so the two must
    /// change together. Debug follows from Mode by its first letters, case included: "production"
    /// gives 0, while "dev" or "Prod" gives 1.
    /// </summary>
    [Endpoint("GET", Setting, downDuring: Outage.Router)]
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
                Url1: $"{call.Root}/portal")));

    /// <summary>Loopback has no place on the map, so everyone lives where the game keeps its clock.</summary>
    [Endpoint("GET", "/location", downDuring: Outage.IpLocation)]
    static IResult Locate(WebCall call) => WebReply.Json(new Location("AS", "TW"));
}
