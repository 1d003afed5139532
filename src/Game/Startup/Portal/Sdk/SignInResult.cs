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

    public bool IsOk => Result == "ok";

    /// <summary>None when the body is not the portal's.</summary>
    public static SignInResult? Parse(string body) =>
        WebJson.Read(body, WebReplies.Default.SignInResult) is { Result: not "" } result ? result : null;

    public LoginInfo ToLoginInfo() => new(UserId, OauthToken, OauthTokenSecret);
}
