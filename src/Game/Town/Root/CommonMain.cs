using Game.Net.Dispatch;
using Game.Social.Guilds;
using Game.User.Social;

namespace Game.Town.Root;

/// <summary>Keeps the records current when the server reports what friends and guild mates have done.</summary>
public sealed class CommonMain : ExtensionBase
{
    public const string Extension = "A6";
    public const string BuddyApplyFor = "a";
    public const string BuddyAgree = "b";
    public const string BuddyDelete = "c";
    public const string UpdateGuildMemberInfo = "d";
    public const string FetchGuildAquariumRoomInfo = "e";
    public const string UpdateRecord = "f";

    public override EScene GetScene() => EScene.None;

    protected override void InitExtension()
    {
        AddActionListener(Extension, BuddyApplyFor, OnUpdatePlayerRecord);
        AddActionListener(Extension, BuddyAgree, OnUpdatePlayerRecord);
        AddActionListener(Extension, BuddyDelete, OnBuddyDelete);
        AddActionListener(Extension, UpdateGuildMemberInfo, OnUpdateGuildMemberInfo);
        AddActionListener(Extension, FetchGuildAquariumRoomInfo, OnFetchGuildAquariumRoomInfo);
        AddActionListener(Extension, UpdateRecord, OnUpdatePlayerRecord);
    }

    protected override void DoStart()
    {
    }

    static void OnUpdatePlayerRecord(ProtoCmd cmd) => Player.Instance.GetPlayerBank().Update(cmd);

    static void OnFetchGuildAquariumRoomInfo(ProtoCmd cmd) => OnUpdatePlayerRecord(cmd);

    static void OnUpdateGuildMemberInfo(ProtoCmd cmd) => GuildSender.SendOnUpdateGuildInfo(Player.Instance.NinId);

    static void OnBuddyDelete(ProtoCmd cmd)
    {
        var friend = cmd.Obj.IntDict["tnd"];
        Player.Instance.Get<PlayerFriendsRecord>().RemoveByTargetNinId(friend);
        Log.Info($"OnBuddyDelete:targetNinId:{friend}");
    }
}
