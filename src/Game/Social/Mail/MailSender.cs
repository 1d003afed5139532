/*
 * Queues the mailbox's requests on the socket; the list request takes its ninId from the caller,
 * while both claims use the current player's.
 */
using Game.Net;
using static Common.Wire.MailExtension;

namespace Game.Social.Mail;

/// <summary>Sends the requests of the mailbox.</summary>
public static class MailSender
{
    public static void SendGetMail(int ninId) => Send(ProtoCmd.Create(Code, GetMail, ninId));

    /// <summary>
    /// The letter's id travels under "id", the same key MailMain reads from the reply.
    /// </summary>
    public static void SendGetReward(int mailId) =>
        Send(ProtoCmd.Create(Code, OpenMailReward, Player.Instance.NinId).With("id", mailId));

    public static void SendGetAllReward() => Send(ProtoCmd.Create(Code, OpenAllMailReward, Player.Instance.NinId));

    static void Send(ProtoCmd cmd) => SocketConnector.Instance.SendMessageQueue(cmd);
}
