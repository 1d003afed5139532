/*
 * Reads a platform sign-in reply into typed fields, all of which must be present.
 */
namespace Game.Startup.LoginService;

/// <summary>The fields of a platform sign-in reply.</summary>
public sealed record LoginOauthData(
    int Bind, int Result, string LoginType, string UserId, string Password, string AppId, int Save)
{
    public bool IsSave => Save > 0;

    /// <summary>
    /// The indexers throw on a missing key, where LoginData.Create would fall back to an empty
    /// text.
    /// </summary>
    public static LoginOauthData Create(ProtoCmd reply)
    {
        var (texts, numbers) = (reply.Values().StrDict, reply.Values().IntDict);
        return new(numbers["bind"], numbers["rt"], texts["type"], texts["uid"], texts["pd"], texts["app"], numbers["v"]);
    }

    /// <summary>
    /// Replaces the text a record generates, which would include Password.
    /// </summary>
    public override string ToString() =>
        $"Bind:{Bind}, Result:{Result}, LoginType:{LoginType}, UserId:{UserId}, AppId:{AppId}, Save:{Save}";
}
