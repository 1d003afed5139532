/*
 * Answers room questions from PlayerRoomRecord, by room id or by building id, and leaves the
 * aquarium question to the building controller.
 */
using Game.User.Registries;
using Game.User.Town;

namespace Game.User.Fish;

/// <summary>Answers questions about the player's aquarium rooms.</summary>
[PlayerController(PlayerControllerManager.ELabel.RoomController)]
public sealed class PlayerFishRoomController(Player player) : PlayerController(player)
{
    /// <summary>
    /// Fetched from the player at first use and then kept for the life of this controller.
    /// </summary>
    public PlayerRoomRecord Record => field ??= Player.Get<PlayerRoomRecord>();

    public PlayerRoomRecordDef Get(int id) => Record.GetDef(id);

    /// <summary>
    /// Takes the id of the building, not of the room, and gives null when no room is found.
    /// </summary>
    public PlayerRoomRecordDef? GetByBuildingId(int buildingId) => Record.GetByBuildingId(buildingId);

    public bool ContainsKey(int id) => Record.ContainsKey(id);

    /// <summary>Despite its name, true when the building has no room.</summary>
    public bool ContainsByBuildingId(int buildingId) => Record.IsEmpty(buildingId);

    /// <summary>
    /// Searches the player's buildings by goods id and does not consult the room record.
    /// </summary>
    public bool ContainsAquariumByGoodsId(int goodsId) =>
        Player.GetController<PlayerBuildingController>().FindAquariumByGoodsId(goodsId) is not null;
}
