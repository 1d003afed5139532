/*
 * Builds and queues the guild requests. Each method starts from Request, which sets the guild
 * code, the action and the player's id, adds its values under short keys, and passes the command
 * to Send. Nothing is returned: an answer reaches whichever listener is registered for its code
 * and action, as GuildPromote is for Search. The keys differ between actions, so they must be
 * checked for each one.
 */
using Game.Net;
using static Common.Wire.GuildExtension;

namespace Game.Social.Guilds;

/// <summary>Sends the guild's requests, the guild aquarium's among them.</summary>
public static class GuildSender
{
    public static void SendOpenGuild(int ninId) => Send(Request(OpenGuild, ninId));

    /// <summary>
    /// Codes are sent trimmed and in capitals, so " ab12 " goes out as "AB12". The invariant
    /// culture keeps the result the same under every device language.
    /// </summary>
    public static void SendApplyFor(int ninId, string invitationCode) =>
        Send(Request(ApplyFor, ninId).With("ivt", invitationCode.Trim().ToUpperInvariant()));

    public static void SendMemberPassResult(int ninId, int id) => Send(Request(PassResult, ninId).With("id", id));

    /// <param name="jobId">1 Boss, 2 Leader, 3 Member.</param>
    public static void SendModifyJob(int ninId, int targetNinId, int jobId) =>
        Send(Request(ModifyJob, ninId).With("tnd", targetNinId).With("job", jobId));

    /// <param name="donateIndex">The donation's row.</param>
    public static void SendGuildDonate(int ninId, int donateIndex, int slotId) =>
        Send(Request(Donate, ninId).With("id", donateIndex).With("st", slotId));

    public static void SendCreateGuild(int ninId, string guildName, string message) =>
        Send(Request(Create, ninId).With("ms", message).With("nm", guildName));

    /// <summary>
    /// The target goes under "nd" here, but under "tnd" in SendModifyJob and SendRequestHarvest.
    /// </summary>
    public static void SendFireMember(int ninId, int targetNinId) => Send(Request(FireMember, ninId).With("nd", targetNinId));

    public static void SendLeaveGuild(int ninId) => Send(Request(Leave, ninId));

    /// <summary>
    /// GuildSearchView trims the code only for Invite and passes the typed text on, so the trimming
    /// here is what cleans the code that is sent.
    /// </summary>
    public static void SendSearchGuild(int ninId, string invitationCode) =>
        Send(Request(Search, ninId).With("ivt", invitationCode.Trim().ToUpperInvariant()));

    /// <summary>
    /// This action takes the guild's id as "id", while SendEnterAquarium sends it as "guid".
    /// </summary>
    public static void SendVisitGuildAquarium(int ninId, int guildId) => Send(Request(VisitGuildAquarium, ninId).With("id", guildId));

    public static void SendMembers(int ninId) => Send(Request(Members, ninId));

    public static void SendLeaderBoard(int ninId) => Send(Request(LeaderBoard, ninId));

    public static void SendUserInfo(int ninId) => Send(Request(UserInfo, ninId));

    public static void SendGetMemberApplyForList(int ninId) => Send(Request(MemberApplyForList, ninId));

    public static void SendEnterAquarium(int ninId, int guildId) => Send(Request(GuildAquariumEnter, ninId).With("guid", guildId));

    public static void SendPutFishToRoom(int ninId, int fishId, int state) =>
        Send(Request(GuildAquariumFishEditor, ninId).With("d0", fishId).With("d1", state));

    /// <summary>
    /// The text uses the same "ms" key as SendModifyMessage and SendCreateGuild; only the action
    /// tells the three apart.
    /// </summary>
    public static void SendGuildRecruit(int ninId, string message) => Send(Request(Recruit, ninId).With("ms", message));

    public static void SendRefuseToJoin(int ninId, int id) => Send(Request(RefuseToJoin, ninId).With("id", id));

    public static void SendModifyMessage(int ninId, string message) => Send(Request(ModifyMessage, ninId).With("ms", message));

    public static void SendRequestTakeBucket(int ninId) => Send(Request(TakeBucket, ninId));

    public static void SendRequestFeedFood(int ninId, int x, int y, int z, string hashCode) =>
        Send(Request(FeedFood, ninId).With("d0", x).With("d1", y).With("d2", z).With("d3", hashCode));

    public static void SendRequestHarvest(int ninId, int targetNinId, int fishId) =>
        Send(Request(Harvest, ninId).With("fid", fishId).With("tnd", targetNinId));

    /// <summary>Queued for the next frame, without the busy mask: the fish eat while the player goes on feeding.</summary>
    public static void SendRequestEat(int ninId, IReadOnlyList<int> fishList, IReadOnlyList<string> hashIds)
    {
        var cmd = Request(Eat, ninId).WithIds(fishList);
        // The strings travel in StrArray, in the caller's order, and are added before the command
        // is queued.
        cmd.Obj.StrArray.Add(hashIds);
        SocketConnector.Instance.SendMessageQueue(cmd, process: false);
    }

    public static void SendReturnBucket(int ninId) => Send(Request(ReturnBucket, ninId));

    public static void SendOnUpdateGuildInfo(int ninId) => Send(Request(UpdateMemberInfo, ninId));

    /// <summary>
    /// Code and the action names come from the static import of GuildExtension, the same constants
    /// that the panels register their listeners with.
    /// </summary>
    static ProtoCmd Request(string action, int ninId) => ProtoCmd.Create(Code, action, ninId);

    static void Send(ProtoCmd cmd) => SocketConnector.Instance.SendMessageQueue(cmd);
}
