using Game.User.Bank;
using Game.User.Profile;

namespace Game.User.Visiting;

/// <summary>The owner of the town being visited. One object serves every visit, emptied and refilled each time.</summary>
public sealed class VirtualPlayer : SingletonAbstract<VirtualPlayer>, IPlayer
{
    readonly PlayerInfo info = new();
    readonly VirtualPlayerBank bank = new();

    public int NinId { get; set; }

    public bool IsMe(int ninId) => ninId == NinId;

    public PlayerInfo GetPlayerInfo() => info;

    public VirtualPlayerBank GetPlayerBank() => bank;

    IPlayerBank IPlayer.GetPlayerBank() => bank;

    /// <summary>Replaces the last visit's town with the one in this visit reply.</summary>
    public void LoginPackage(ProtoCmd cmd)
    {
        bank.LoginPackage(cmd);
        NinId = cmd.Obj.IntDict.GetValueOrDefault("nd", NinId);
        UpdatePlayerInfo(cmd.Obj);
    }

    /// <summary>Unlike the player's own, a visited profile arrives as a list.</summary>
    public void UpdatePlayerInfo(ProtoObj payload)
    {
        if (!payload.ProtoDict.TryGetValue(PlayerInfo.PayloadKey, out var profiles))
            return;
        foreach (var profile in profiles.ObjArray)
        {
            info.Exp = profile.IntDict["ep"];
            info.Level = profile.IntDict["lv"];
            info.BankRank = profile.IntDict["d0"];
        }
    }

    public override void DoClear() => bank.Clear();
}
