namespace Game.Startup.Portal.Sdk;

/// <summary>The portal's answer to a sign-in.</summary>
public sealed class SignInResult
{
    public string Result { get; init; } = "";
    public int Error { get; init; }
    public string Message { get; init; } = "";
    public string UserId { get; init; } = "";
    public string SessionId { get; init; } = "";
    public string AutologinToken { get; init; } = "";
    public string OauthToken { get; init; } = "";
    public string OauthTokenSecret { get; init; } = "";

    public bool IsOk => Result == "ok";

    /// <summary>None when the body is not the portal's.</summary>
    public static SignInResult? Parse(string body) =>
        WebJson.Read<SignInResult>(body) is { Result: not "" } result ? result : null;

    public LoginInfo ToLoginInfo() => new(UserId, OauthToken, OauthTokenSecret);
}
