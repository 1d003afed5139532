/*
 * Reads the portal's JSON reply to a sign-in and turns it into the user info that the SDK keeps.
 * Parse passes Read to WebJson, which gives it the parsed body; a reply whose result text is empty
 * then counts as no reply at all. Callers check IsOk before they use the tokens through
 * ToLoginInfo.
 */
using System.Text.Json;
using Engine.Services;

namespace Game.Startup.Portal.Sdk;

/// <summary>The portal's answer to a sign-in. Its members are settable, so that one that the text leaves out keeps its default when read.</summary>
public sealed class SignInResult
{
    public string Result { get; set; } = "";
    public int Error { get; set; }
    public string Message { get; set; } = "";
    public string UserId { get; set; } = "";
    public string SessionId { get; set; } = "";
    public string AutologinToken { get; set; } = "";
    public string OauthToken { get; set; } = "";
    public string OauthTokenSecret { get; set; } = "";

    /// <summary>
    /// The comparison is exact, so "OK" would not count as success.
    /// </summary>
    public bool IsOk => Result == "ok";

    /// <summary>None when the body is not the portal's.</summary>
    public static SignInResult? Parse(string body) =>
        WebJson.Read(body, Read) is { Result: not "" } result ? result : null;

    /// <summary>
    /// Copies the members without looking at IsOk. The autologin token is left out; on enrolment
    /// the SDK stores that one separately.
    /// </summary>
    public LoginInfo ToLoginInfo() => new(UserId, OauthToken, OauthTokenSecret);

    /// <summary>
    /// Each member's current value serves as its own fallback: a reply with only a result of "ok"
    /// yields error 0 and empty tokens, and still passes IsOk.
    /// </summary>
    internal static SignInResult Read(JsonElement reply)
    {
        var rules = JsonMembers.Web;
        var result = new SignInResult();
        result.Result = rules.Text(reply, "result", result.Result);
        result.Error = rules.Int(reply, "error", result.Error);
        result.Message = rules.Text(reply, "message", result.Message);
        result.UserId = rules.Text(reply, "userId", result.UserId);
        result.SessionId = rules.Text(reply, "sessionId", result.SessionId);
        result.AutologinToken = rules.Text(reply, "autologinToken", result.AutologinToken);
        result.OauthToken = rules.Text(reply, "oauthToken", result.OauthToken);
        result.OauthTokenSecret = rules.Text(reply, "oauthTokenSecret", result.OauthTokenSecret);
        return result;
    }
}
