/*
 * Read-only user id with an optional token-and-secret pair and token-and-time pair; an empty id
 * makes it count as null, whatever tokens it holds.
 */
namespace Game.Startup.Portal;

/// <summary>A portal user with both kinds of token.</summary>
public sealed class VelmuraLoginInfo(
    string userId = "", (string Token, string Secret)? accessToken = null, (string Token, DateTime Time)? securityToken = null)
{
    public string userId { get; } = userId;
    public (string Token, string Secret)? accessToken { get; } = accessToken;
    public (string Token, DateTime Time)? securityToken { get; } = securityToken;

    public bool IsNull => userId == "";
}
