using System.Text.Json;
using Engine.Services;

namespace Game.Framework.Configuration;

/// <summary>
/// Reads router replies strictly, under their members' own names: a missing, null or mistyped member is a
/// <see cref="JsonException"/>, as is a reply that is no object.
/// </summary>
static class RouterJson
{
    static readonly JsonMembers Rules = JsonMembers.Plain;

    public static AppVersionCheckModel AppVersionCheck(string json)
    {
        var reply = Reply(json);
        return new AppVersionCheckModel(Rules.Int(reply, "Redirect"), Rules.Text(reply, "Url"));
    }

    public static GameProviderModel GameProvider(string json)
    {
        var reply = Reply(json);
        return new(
            Rules.Text(reply, "AppVersion"),
            Rules.Text(reply, "GameVersion"),
            Rules.Text(reply, "AssetBundleUrl"),
            Rules.Text(reply, "LoginServerUrl"),
            Rules.Text(reply, "BucketUrl"),
            Rules.Text(reply, "Maintenance"),
            Rules.Text(reply, "ipApi"),
            Rules.Text(reply, "Mode"),
            Rules.Int(reply, "Debug"),
            Rules.Text(reply, "Url1"));
    }

    public static Router.ProviderReply ProviderReply(string json)
    {
        var reply = Reply(json);
        return new Router.ProviderReply(
            Rules.Int(reply, "code"),
            Rules.Text(reply, "result"),
            Rules.Find(reply, "data", out var data) ? data.Clone() : default);
    }

    /// <summary>The reply object of the router's answer.</summary>
    static JsonElement Reply(string json)
    {
        var root = JsonMembers.Parse(json);
        return root.ValueKind == JsonValueKind.Null
            ? throw new JsonException("The router's reply is empty.")
            : JsonMembers.Object(root, "reply");
    }
}
