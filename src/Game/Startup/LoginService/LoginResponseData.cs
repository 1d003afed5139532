/*
 * Reads the server addresses, password hash and result code of a login reply into typed fields.
 */
namespace Game.Startup.LoginService;

/// <summary>The fields of a login reply.</summary>
public sealed record LoginResponseData(
    string GameServerIp, int GameServerPort, string BillingServerUrl, string ChatUrl, string HashPwd, int Code)
{
    /// <summary>
    /// Every key must be present, since the indexers throw on a missing one.
    /// </summary>
    public static LoginResponseData Create(ProtoCmd reply)
    {
        var (texts, numbers) = (reply.Values().StrDict, reply.Values().IntDict);
        return new(texts["gsi"], numbers["gsp"], texts["bii"], texts["chu"], texts["d0"], numbers[LoginConstants.Result]);
    }

    /// <summary>
    /// Replaces the record's generated text, which would include HashPwd.
    /// </summary>
    public override string ToString() =>
        $"GameServer:{GameServerIp}:{GameServerPort}, BillingServerUrl:{BillingServerUrl}, ChatUrl:{ChatUrl}, Code:{Code}";
}
