namespace Game.Startup.Portal;

/// <summary>What the last successful portal sign-in handed out.</summary>
public sealed class VelmoraLoginModel
{
    public string SessionId { get; init; } = "";
    public string AutologinToken { get; init; } = "";
    public string OauthToken { get; init; } = "";
    public string OauthTokenSecret { get; init; } = "";
    public string GetUserId { get; init; } = "";
}
