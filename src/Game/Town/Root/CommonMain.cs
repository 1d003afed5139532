/*
 * Listens for the actions of CommonExtension and brings the player's data in line with them.
 * InitExtension ties each action to its handler, and the work is done when a command arrives.
 * Commands that carry records go straight into the player's bank, a deleted friend is taken out by
 * id, and a change among guild members triggers a send through GuildSender.
 */
using Game.Net.Dispatch;
using Game.Social.Guilds;
using Game.User.Social;

namespace Game.Town.Root;

/// <summary>Keeps the records current when the server reports what friends and guild mates have done.</summary>
public sealed class CommonMain : ExtensionBase
{
    public const string BuddyApplyFor = CommonExtension.BuddyApplyFor;
    public const string BuddyAgree = CommonExtension.BuddyAgree;
    public const string BuddyDelete = CommonExtension.BuddyDelete;
    public const string UpdateGuildMemberInfo = CommonExtension.UpdateGuildMemberInfo;
    public const string FetchGuildAquariumRoomInfo = CommonExtension.FetchGuildAquariumRoomInfo;
    public const string UpdateRecord = CommonExtension.UpdateRecord;

    public override EScene GetScene() => EScene.None;

    protected override void InitExtension()
    {
        AddActionListener(CommonExtension.Code, BuddyApplyFor, OnUpdatePlayerRecord);
        AddActionListener(CommonExtension.Code, BuddyAgree, OnUpdatePlayerRecord);
        AddActionListener(CommonExtension.Code, BuddyDelete, OnBuddyDelete);
        AddActionListener(CommonExtension.Code, UpdateGuildMemberInfo, OnUpdateGuildMemberInfo);
        AddActionListener(CommonExtension.Code, FetchGuildAquariumRoomInfo, OnFetchGuildAquariumRoomInfo);
        AddActionListener(CommonExtension.Code, UpdateRecord, OnUpdatePlayerRecord);
    }

    protected override void DoStart()
    {
    }

    /// <summary>
    /// Player.Instance is the player's own, while a visit changes CurrentPlayer, so these records
    /// reach the right bank even while another's town is shown.
    /// </summary>
    static void OnUpdatePlayerRecord(ProtoCmd cmd) => Player.Instance.GetPlayerBank().Update(cmd);

    static void OnFetchGuildAquariumRoomInfo(ProtoCmd cmd) => OnUpdatePlayerRecord(cmd);

    static void OnUpdateGuildMemberInfo(ProtoCmd cmd) => GuildSender.SendOnUpdateGuildInfo(Player.Instance.NinId);

    static void OnBuddyDelete(ProtoCmd cmd)
    {
        // Read without a fallback: the command must carry tnd, the id by which the friend is
        // removed.
        var friend = cmd.Obj.IntDict["tnd"];
        Player.Instance.Get<PlayerFriendsRecord>().RemoveByTargetNinId(friend);
        Log.Info($"OnBuddyDelete:targetNinId:{friend}");
    }
}
