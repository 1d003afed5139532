using Game.Net;

namespace Game.Social.Profiles;

/// <summary>Sends the requests of the player's profile.</summary>
public static class ProfileSender
{

    public static void SendEnter(int ninId) =>
        SocketConnector.Instance.SendMessageQueue(ProtoCmd.Create(ProfileExtension.Code, ProfileExtension.Enter, ninId));
}
