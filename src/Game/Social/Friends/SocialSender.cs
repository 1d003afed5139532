/*
 * Turns each social action into a ProtoCmd under the SocialExtension code and puts it on the
 * socket's message queue. The methods return nothing, and the answers arrive separately as replies
 * that SocialMain listens for. The keys differ by action: "id" is a player in a farm visit but a
 * request in an agreement, so check the action before reusing one.
 */
using Game.Net;
using Game.User.Social;
using static Common.Wire.SocialExtension;

namespace Game.Social.Friends;

/// <summary>Sends the requests about friends and visits.</summary>
public static class SocialSender
{
    public static void SendEnterVisitFarm(int targetNinId) => Send(Request(VisitFarm).With("id", targetNinId));

    /// <param name="action"><see cref="VisitAquarium"/> from the town, else <see cref="SwitchAquarium"/>.</param>
    /// <param name="id">The aquarium building's.</param>
    public static void SendEnterVisitAquarium(string action, int targetNinId, int id) =>
        Send(Request(action).With("id", targetNinId).With("bid", id));

    /// <summary>
    /// The simulator branch bypasses the message queue and hands the same command to
    /// SendToSimulator.
    /// </summary>
    public static void SendOpenFriendList(int ninId, bool simulator)
    {
        if (simulator)
            SocketConnector.Instance.SendToSimulator(Request(FriendList, ninId));
        else
            Send(Request(FriendList, ninId));
    }

    public static void SendFriendApplyForList(int ninId) => Send(Request(ApplyForList, ninId));

    public static void SendFriendAgree(int ninId, int id) => Send(Request(Agree, ninId).With("id", id));

    public static void SendFriendDisagree(int ninId, int id) => Send(Request(Disagree, ninId).With("id", id));

    public static void SendFriendDelete(int ninId, int targetId) => Send(Request(Delete, ninId).With("nd", targetId));

    public static void SendFriendRecommendation(int ninId) => Send(Request(Recommendation, ninId));

    public static void SendApplyForFriend(int ninId, string invitationCode) =>
        Send(Request(ApplyFor, ninId).With("ivt", invitationCode.ToUpperInvariant()));

    public static void SendPickFriend(int targetNinId) => Send(Request(Pick).With("nd", targetNinId));

    public static void SendGetVisitList(int ninId) => Send(Request(VisitList, ninId));

    /// <summary>
    /// The code is trimmed and upper-cased here, so " ab12 " goes out as "AB12" and callers may
    /// pass the typed text as it is.
    /// </summary>
    public static void SendSearchFriends(int ninId, string invitationCode) =>
        Send(Request(Search, ninId).With("ivt", invitationCode.Trim().ToUpperInvariant()));

    /// <summary>
    /// The ids are strings, so they travel in the command's string array rather than through
    /// WithIds.
    /// </summary>
    public static void SendFbAddNewFriend(int ninId, IEnumerable<string> externalIds)
    {
        var cmd = Request(AddExternalFriends, ninId);
        cmd.Obj.StrArray.AddRange(externalIds);
        Send(cmd);
    }

    /// <summary>
    /// Filters lazily down to the messages that are not open, then passes their ids to the overload
    /// below. The request is sent even when none are left.
    /// </summary>
    public static void SendFriendHeard(int ninId, PlayerFriendMessageRecord messages) =>
        SendFriendHeard(ninId, messages.Dict.Values.Where(message => !message.IsOpen()).Select(message => message.Id));

    public static void SendFriendHeard(int ninId, IEnumerable<int> ids) => Send(Request(Heard, ninId).WithIds(ids));

    public static void SendPartTime(int ninId, int targetNinId) => Send(Request(PartTime, ninId).With("tnd", targetNinId));

    public static void SendCatchBuddy(int ninId, int entityId) => Send(Request(CatchBuddy, ninId).With("id", entityId));

    public static void SendPickAll(int ninId, IEnumerable<int> targetNinIds) =>
        Send(Request(PickAll, ninId).WithIds(targetNinIds));

    /// <summary>
    /// For actions whose callers pass no sender: the player's own id is filled in.
    /// </summary>
    static ProtoCmd Request(string action) => Request(action, Player.Instance.NinId);

    static ProtoCmd Request(string action, int ninId) => ProtoCmd.Create(Code, action, ninId);

    /// <summary>
    /// The common way out for the requests here, apart from the simulator's.
    /// </summary>
    static void Send(ProtoCmd cmd) => SocketConnector.Instance.SendMessageQueue(cmd);
}
