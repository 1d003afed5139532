/*
 * Moves credentials between the envelope's values and typed properties: Create reads an
 * authentication reply, and ToProtoObj writes a login request. A key missing from the reply
 * becomes an empty text, which IsComplete then detects for the user id and the password.
 */
using Game.Framework.Configuration;

namespace Game.Startup.LoginService;

/// <summary>An account's credentials, as authentication hands them out and the login request shows them.</summary>
public sealed class LoginData
{
    public string UserId { get; init; } = "";
    public string Password { get; init; } = "";
    public string BindingType { get; init; } = "";
    public string AppId { get; } = BuildSettings.ApplicationIdentifier;
    public string GameMode { get; init; } = "";
    public string Agent { get; init; } = "";
    public string Uid { get; init; } = "";

    public bool IsComplete => UserId != "" && Password != "";

    public static LoginData Create(ProtoCmd reply)
    {
        var texts = reply.Values().StrDict;
        return new LoginData
        {
            BindingType = texts.GetValueOrDefault("platform", ""),
            UserId = texts.GetValueOrDefault("uid", ""),
            Password = texts.GetValueOrDefault(LoginConstants.Password, ""),
            Uid = texts.GetValueOrDefault("d0", ""),
        };
    }

    /// <summary>
    /// Here "d0" carries the game mode, while Create reads "d0" as Uid. BindingType and Uid are not
    /// sent.
    /// </summary>
    public ProtoObj ToProtoObj() => new()
    {
        StrDict = { ["uid"] = UserId, ["pwd"] = Password, ["app"] = AppId, ["d0"] = GameMode, ["Agent"] = Agent },
    };

    /// <summary>
    /// Leaves out Password and Uid.
    /// </summary>
    public override string ToString() =>
        $"UserId:{UserId}, BindingType:{BindingType}, AppId:{AppId}, GameMode:{GameMode}, Agent:{Agent}";
}
