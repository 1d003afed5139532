namespace Game.Startup.Portal.Sdk;

/// <summary>The signed-in portal user. It is no record, so that its text form shows no token.</summary>
public sealed class LoginInfo(string userId, string accessToken, string accessTokenSecret)
{
    public static LoginInfo None { get; } = new("", "", "");

    public string UserId => userId;
    public string AccessToken => accessToken;
    public string AccessTokenSecret => accessTokenSecret;
}
