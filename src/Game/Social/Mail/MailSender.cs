using Game.Net;

namespace Game.Social.Mail;

/// <summary>Sends the requests of the mailbox.</summary>
public static class MailSender
{
    public const string Extension = "H";

    public static void SendGetMail(int ninId) => SocketConnector.Instance.SendMessageQueue(ProtoCmd.Create(Extension, "a", ninId));
}
