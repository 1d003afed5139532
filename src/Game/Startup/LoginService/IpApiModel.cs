/*
 * Carries the country and continent codes that AuthenticationApi sends as "d1" and "d2". Create
 * hands the JSON text to WebJson with Read as the converter, and falls back to the empty model
 * when that yields null.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Engine.Services;

namespace Game.Startup.LoginService;

/// <summary>Where in the world the client is.</summary>
public sealed record IpApiModel(
    [property: JsonPropertyName("country_code")] string CountryCode,
    [property: JsonPropertyName("continent_code")] string ContinentCode)
{
    public static IpApiModel Create() => new("", "");

    /// <summary>An unreadable reply gives empty codes.</summary>
    public static IpApiModel Create(string json) => WebJson.Read(json, Read) ?? Create();

    public static IpApiModel Fake() => new("TW", "AS");

    internal static IpApiModel Read(JsonElement reply) =>
        new(JsonMembers.Web.Text(reply, "country_code"), JsonMembers.Web.Text(reply, "continent_code"));
}
