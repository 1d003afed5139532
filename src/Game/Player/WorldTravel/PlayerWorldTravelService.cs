/*
 * Combines the tour schedule, the map table and the player's own tour row to answer where the
 * player is and whether a daily reward can be claimed. The region comes from the active schedule,
 * while the scene comes from the map id in the player's row, so the two need not agree;
 * IsCurrentMapActive puts that map id to the schedule. The dice methods check the player's goods
 * and show the dialog for a shortage.
 */
using Game.Data.Queries.Catalogue;
using Game.Data.Queries.WorldTravel;
using Game.UI.Dialogs;
using Game.User.Inventory;
using Game.User.Registries;

namespace Game.User.WorldTravel;

/// <summary>Places the player on the tour that is running, and tells when a daily reward is waiting.</summary>
[PlayerService(PlayerServiceManager.ELabel.WorldTravelService)]
public sealed class PlayerWorldTravelService(Player player) : PlayerService(player)
{
    const int NotEnoughDialog = 2;

    PlayerWorldTravelController Travel => Player.GetController<PlayerWorldTravelController>();

    static WorldTravelMapScheduleController Schedules =>
        FileManager.Instance.GetDataController<WorldTravelMapScheduleController>();

    static WorldTravelMapController Maps => FileManager.Instance.GetDataController<WorldTravelMapController>();

    /// <summary>
    /// Throws between tours, and GetAreaName with it, so callers need an active schedule first, as
    /// HasRedPoint() ensures by testing IsActive before it asks.
    /// </summary>
    public int GetRegionId() =>
        Schedules.FindActive()?.Id ?? throw new ArgumentException("not found active world travel map schedule");

    public string GetAreaName() => Maps.Get(GetRegionId()).AreaName;

    public bool IsCurrentMapActive() => Schedules.IsCurrentMapActive(Travel.GetMapId());

    public string GetCurrentSceneName()
    {
        var sceneName = Maps.Get(Travel.GetMapId()).SceneName;
        Log.Info($"GetCurrentSceneName: {sceneName}");
        return sceneName;
    }

    /// <summary>Whether a daily reward of the running tour is waiting; never between tours.</summary>
    public bool HasRedPoint() => Schedules.IsActive() && HasRedPoint(GetRegionId());

    public bool HasRedPoint(int regionId)
    {
        var rewards = FileManager.Instance.GetDataController<WorldTravelDailyRewardConditionalController>();
        // Only the reward whose OrderId equals the daily progress can match, so an already claimed
        // or a later one never raises the point, however high the score.
        return rewards.AnyInRegion(regionId, reward => Travel.CanClaim(reward.OrderId, reward.RequiredScore));
    }

    public bool HasRemoteControlDice(int goodsId) => Player.GetController<PlayerGoodsController>().IsEnough(goodsId, 1);

    public void ShowRemoteControlDiceNotEnough(int goodsId)
    {
        var name = FileManager.Instance.GetDataController<GoodsController>().Get(goodsId).StrName;
        DialogManager.Dialogs.Show(NotEnoughDialog, goodsId, [name], DialogManager.Dialogs.Hide);
    }
}
