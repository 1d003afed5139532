/*
 * Turns each profile action into a command made of the profile module's code, an action name and
 * the player's id, and puts it on the socket's send queue. Purchase and modify add the avatar's id
 * under "at".
 */
using Game.Net;
using static Common.Wire.ProfileExtension;

namespace Game.Social.Profiles;

/// <summary>Sends the requests of the player's profile.</summary>
public static class ProfileSender
{
    public static void SendEnter(int ninId) => Send(ProtoCmd.Create(Code, Enter, ninId));

    public static void SendPurchase(int ninId, int avatarId) => Send(ProtoCmd.Create(Code, Purchase, ninId).With("at", avatarId));

    public static void SendModify(int ninId, int avatarId) => Send(ProtoCmd.Create(Code, Modify, ninId).With("at", avatarId));

    public static void SendAccountValidate(int ninId) => Send(ProtoCmd.Create(Code, Validate, ninId));

    public static void SendLogout(int ninId) => Send(ProtoCmd.Create(Code, Logout, ninId));

    static void Send(ProtoCmd cmd) => SocketConnector.Instance.SendMessageQueue(cmd);
}
