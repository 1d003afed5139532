using System.Text.Json.Serialization;

namespace Game.Framework.Configuration;

/// <summary>The router's verdict on whether this version of the app may still play.</summary>
public sealed record AppVersionCheckModel(int Redirect, [property: JsonPropertyName("Url")] string RedirectUrl)
{
    public const int Success = 1;
    public const int Fail = 0;

    public static AppVersionCheckModel Create(string json) => RouterJson.AppVersionCheck(json);

    public bool IsRedirectToStore() => Redirect == Success;
}
