using System.Text.Json.Serialization;

namespace Game.Startup.LoginService;

/// <summary>Where in the world the client is.</summary>
public sealed record IpApiModel(
    [property: JsonPropertyName("country_code")] string CountryCode,
    [property: JsonPropertyName("continent_code")] string ContinentCode)
{
    public static IpApiModel Create() => new("", "");

    /// <summary>An unreadable reply gives empty codes.</summary>
    public static IpApiModel Create(string json) => WebJson.Read(json, WebReplies.Default.IpApiModel) ?? Create();

    public static IpApiModel Fake() => new("TW", "AS");
}
