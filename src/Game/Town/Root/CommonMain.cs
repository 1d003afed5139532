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
        foreach (var action in (string[])[BuddyApplyFor, BuddyAgree, FetchGuildAquariumRoomInfo, UpdateRecord])
            AddActionListener(Extension, action, OnUpdatePlayerRecord);
        AddActionListener(Extension, BuddyDelete, OnBuddyDelete);
        AddActionListener(Extension, UpdateGuildMemberInfo, _ => GuildSender.SendOnUpdateGuildInfo(Player.Instance.NinId));
    }

    protected override void DoStart()
    {
    }

    static void OnUpdatePlayerRecord(ProtoCmd cmd) => Player.Instance.GetPlayerBank().Update(cmd);

    static void OnBuddyDelete(ProtoCmd cmd)
    {
        var friend = cmd.Obj.IntDict["tnd"];
        Player.Instance.Get<PlayerFriendsRecord>().RemoveByTargetNinId(friend);
        Log.Info($"OnBuddyDelete:targetNinId:{friend}");
    }
}
