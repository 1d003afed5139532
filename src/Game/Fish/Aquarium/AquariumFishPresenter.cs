using Game.Data.Species;
using Game.Fish.Aquarium.Actors;
using Game.Fish.Aquarium.Room;
using Game.Framework.Sound;
using Game.User.Fish;

namespace Game.Fish.Aquarium;

/// <summary>
/// Stands between the player and the fish of the aquarium shown: it keeps the food in stock in view, gives the aquarium
/// to the pellet dropper, and harvests a finished fish of the player's own when it is tapped.
/// </summary>
public sealed class AquariumFishPresenter : Component
{
    public required AquariumAddRoom aquariumFoodView { get; init; }
    public required AquariumFeedHandler feedHandler { get; init; }

    int _goodsId;

    public AquariumFeedHandler FeedHandler => feedHandler;

    public void SetUp(int goodsId, bool me)
    {
        _goodsId = goodsId;
        feedHandler.GoodsId = goodsId;
        aquariumFoodView.UpdateRoomByGoodsId(goodsId, me);
    }

    public void UpdateInfo()
    {
        if (_goodsId != 0)
            aquariumFoodView.UpdateInfo();
    }

    /// <summary>
    /// Harvests a finished fish of the player's own that is not bouncing in a harvest of all. The server and the local
    /// simulator both hear of it; the fish is hungry at once.
    /// </summary>
    public bool Harvest(FishMc fish)
    {
        if (!CurrentPlayer.Instance.IsMe() || fish.currentLocal != FishMc.Local.Normal || fish.FishRecord is not { } record
            || !record.IsCompleted() || record.Lock)
            return false;
        AquariumSender.SendHarvest(Player.Instance.NinId, record.Id, simulator: false);
        record.Status = PlayerFishRecord.Hungry;
        record.FeedCount = FishManager.Instance.ConvertRankToFeedCount(record.FishId);
        SoundProvider.Instance.PlaySound(SoundProvider.ESound.SE_RoomFin);
        return true;
    }
}
