/*
 * Holds the router's second answer: the version, mode and service addresses that the game gets for
 * its agent. Create hands the JSON to RouterJson, which looks members up by literal names of its
 * own, so changing an attribute here does not change what is read.
 */
using System.Text.Json.Serialization;

namespace Game.Framework.Configuration;

/// <summary>The services that the router assigns to this agent and version.</summary>
public sealed record GameProviderModel(
    string AppVersion,
    string GameVersion,
    string AssetBundleUrl,
    string LoginServerUrl,
    string BucketUrl,
    string Maintenance,
    [property: JsonPropertyName("ipApi")] string IpApiAddress,
    string Mode,
    [property: JsonPropertyName("Debug")] int DebugLevel,
    string Url1)
{
    /// <summary>
    /// Derived from DebugLevel and kept out of serialised output: 0 gives false, 1 or 2 gives true.
    /// </summary>
    [JsonIgnore]
    [JsonPropertyName("IsDebug")]
    public bool Debug => DebugLevel > 0;

    public static GameProviderModel Create(string json) => RouterJson.GameProvider(json);

    public override string ToString() =>
        $"AppVersion:{AppVersion},GameVersion:{GameVersion},AssetBundleUrl:{AssetBundleUrl},LoginServerUrl:{LoginServerUrl}," +
        $"BucketUrl:{BucketUrl},IpApiAddress:{IpApiAddress},Mode:{Mode},Url1:{Url1},";
}
