/*
 * Searches two records, buildings and pun cars, by row id, goods id, category or assigned fish.
 * Questions about a fish go through FindWorkplace, which tries the buildings before the pun cars,
 * while the aquarium searches read the building record alone. Nothing is changed here, but the
 * searches return the stored rows themselves, so a caller that writes to one alters the record.
 */
using Game.User.Registries;

namespace Game.User.Town;

/// <summary>Answers questions about the player's buildings and pun cars.</summary>
[PlayerController(PlayerControllerManager.ELabel.BuildingController)]
public sealed class PlayerBuildingController(Player player) : PlayerController(player)
{
    public PlayerBuildingObject Record => field ??= Player.Get<PlayerBuildingObject>();

    PlayerPunCarRecord PunCars => Player.Get<PlayerPunCarRecord>();

    /// <summary>Whether the fish works in a building or a pun car.</summary>
    public bool IsInBuildingCenter(int fishPk) => FindWorkplace(fishPk) is not null;

    /// <summary>
    /// Throws when the fish works nowhere, so ask IsInBuildingCenter first.
    /// </summary>
    public int GetBuildingGoodsIdByFishPk(int fishPk) =>
        FindWorkplace(fishPk)?.GoodsId ?? throw new ArgumentOutOfRangeException(nameof(fishPk), "not found");

    public PlayerBuildObjectDef? FindAquariumByGoodsId(int goodsId) => Record.FindAquarium(goodsId);

    /// <summary>Searches the aquariums only.</summary>
    public List<PlayerBuildObjectDef> FindByCategoryId(int categoryId) => Record.AquariumsOf(categoryId);

    public PlayerBuildObjectDef GetBuilding(int id) => Record.GetDef(id);

    public bool ConstantsKeyByBuildingId(int id) => Record.Contains(id);

    public PlayerPunCarObjectDef GetPunCarDef(int id) => PunCars.GetDef(id);

    public bool ConstantsKeyByPunCarId(int id) => PunCars.Contains(id);

    WorkplaceRow? FindWorkplace(int fishPk)
    {
        // An id of 0 would match an unoccupied row whose ResidentId is 0, so pass a real fish id.
        bool Employs(WorkplaceRow row) => row.ResidentId == fishPk;
        return (WorkplaceRow?)Record.FindFirst(Employs) ?? PunCars.FindFirst(Employs);
    }
}
