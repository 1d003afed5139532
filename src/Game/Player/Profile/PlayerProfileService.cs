using Game.Data.Queries.Buildings;
using Game.User.Records;
using Game.User.Registries;
using Game.User.Town;

namespace Game.User.Profile;

/// <summary>Keeps the town's environment score.</summary>
[PlayerService(PlayerServiceManager.ELabel.Profile, PartStart.AtLogin)]
public sealed class PlayerProfileService(Player player) : PlayerService(player)
{
    /// <summary>Raised when the server has changed the placed or the stored decorations.</summary>
    public event Action? Update;

    public override void Init() => Player.GetPlayerBank().OnUpdateRecord += OnUpdateRecord;

    /// <summary>The points of the placed decorations. The town's own scenery has no owner and adds nothing.</summary>
    public int GetTotalEnvScore()
    {
        var buildings = FileManager.Instance.GetDataController<BuildObjectController>();
        var total = 0;
        foreach (PlayerDecoRecordDef deco in Player.Get<PlayerDecoRecord>().Stored)
        {
            if (deco.NinId > 0)
                total += Math.Max(0, buildings.GetPoint(deco.GoodsId));
        }

        return total;
    }

    public int GetTicketRevenueEveryTenMinutes(int ninId, int level) =>
        Player.GetController<PlayerProfileController>().GetTicketRevenueEveryTenMinutes(ninId, level);

    void OnUpdateRecord(string key, IPlayerData record)
    {
        if (record is PlayerDecoRecord or PlayerDecoArchiveRecord)
            Update?.Invoke();
    }
}
